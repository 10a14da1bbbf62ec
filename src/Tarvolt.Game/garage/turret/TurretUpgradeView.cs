namespace Tarvolt.Game;

/// <summary>
/// The turret of the car on the turntable: the weapons that it carries into a race. The chosen one is fired at the
/// dummy, and its card leads to its upgrade.
/// </summary>
public sealed class TurretUpgradeView : UIView
{
    public List<TurretSlot> slots = [];

    int? _chosenWeapon;

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    static GarageSceneManager Garage => GarageSceneManager.Instance;

    /// <summary>The car of the information view, which this view was opened from; it need not be the selected one.</summary>
    static CarGarageController? Car => Garage.carListManager.GetCarModel(
        Garage.GetViewByName<CarInfoView>(UIViewName.CarInfo)?.ShownCarId ?? Inventory.GetSelectedCar());

    public void Choose(TurretSlot slot)
    {
        _chosenWeapon = slot.WeaponId;
        DrawSlots();
        Car?.DespawnAllItem();
        Car?.InitWeapon(slot.WeaponId);
    }

    protected override void OnEnable() => Inventory.OnWeaponDataChanged += DrawSlots;

    protected override void OnDisable() => Inventory.OnWeaponDataChanged -= DrawSlots;

    protected override void OnShowing()
    {
        _chosenWeapon = null;
        DrawSlots();
        if (slots.Find(slot => slot.GameObject.IsActive) is { } first) Choose(first);
    }

    protected override void OnHiding()
    {
        Car?.DespawnAllItem();
        Car?.StopAllGunAndWeapon();
    }

    /// <summary>Again after every upgrade, which the popup over this view makes.</summary>
    void DrawSlots()
    {
        var mounted = Inventory.GetSelectedWeapons().Where(Inventory.HasWeapon)
            .Select(VelkConfigManager.configWeapon.GetItemById).OfType<ConfigWeaponRecord>().ToList();
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
        {
            slot.SetActive(index < mounted.Count);
            if (index < mounted.Count) slot.Show(mounted[index], isChosen: mounted[index].id == _chosenWeapon);
        }
    }
}
