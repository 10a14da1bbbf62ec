/*
 * Slots are filled from the inventory when the list view asks and, while this component is
 * enabled, whenever weapon data changes. A replacement starts in TriggerPickState, which stores
 * the weapon and raises isPickProcess; a slot pressed during that time swaps its own weapon for
 * PickItemID and then calls CancelPickState.
 */
namespace Tarvolt.Game;

/// <summary>
/// The bar of equipped weapons. It lifts to show a slot's button, and its slots shake while one is to be replaced.
/// </summary>
public sealed class ListSelectedItem : Component
{
    public const string ShakeFlag = "isPickProcess";

    const float Lift = 50f;
    const float LiftSeconds = 0.5f;

    public ReplaceItemView replaceItemView = null!;
    public List<ItemSelectedDetails> ItemInuse = [];

    Tween? _tweener;
    Vector2 _currentPos;

    /// <summary>The weapon that is being placed.</summary>
    public int PickItemID { get; private set; }

    public bool isPickProcess { get; private set; }

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    public void InitListSelectedItem()
    {
        // Zip stops at the shorter of the two lists, and a slot whose weapon is not owned or not
        // in the table keeps what it showed before.
        foreach (var (slot, id) in ItemInuse.Zip(Inventory.GetSelectedWeapons()))
        {
            if (Inventory.HasWeapon(id) && VelkConfigManager.configWeapon.GetItemById(id) is { } weapon)
                slot.OnSetUnLockCardDetails(weapon);
        }
    }

    public void TweenUp() => SlideTo(_currentPos + new Vector2(0, Lift));

    public void TweenBack() => SlideTo(_currentPos);

    public void TriggerPickState(int weaponId)
    {
        PickItemID = weaponId;
        SetPicking(true);
        replaceItemView.SetCardInfo(weaponId);
    }

    public void CancelPickState()
    {
        SetPicking(false);
        replaceItemView.SetActive(false);
    }

    public void ResetView()
    {
        CancelPickState();
        // A slide still running would carry the bar away from its resting place again after the
        // reset.
        _tweener?.Kill();
        this.Rect().AnchoredPosition = _currentPos;
    }

    /// <summary>
    /// Both slide targets are measured from this resting position, so repeated lifts do not add up.
    /// </summary>
    protected override void OnCreate() => _currentPos = this.Rect().AnchoredPosition;

    protected override void OnEnable() => Inventory.OnWeaponDataChanged += InitListSelectedItem;

    protected override void OnDisable() => Inventory.OnWeaponDataChanged -= InitListSelectedItem;

    void SlideTo(Vector2 position)
    {
        // Only one slide may run at a time, or two would pull the bar towards different heights.
        _tweener?.Kill();
        _tweener = this.Rect().TweenAnchoredPosition(position, LiftSeconds);
    }

    void SetPicking(bool picking)
    {
        isPickProcess = picking;
        foreach (var shaker in GetAllInChildren<ClipPlayer>()) shaker.SetFlag(ShakeFlag, picking);
    }
}
