namespace Tarvolt.Game;

/// <summary>The weapons as cards, beside the four that are equipped. The car fires whichever is chosen.</summary>
public sealed class WeaponListView : UIView
{
    public const string CardTemplate = "WeaponListItemPrefab";

    public RecyclingView grid = null!;
    public ListSelectedItem listSelectedItem = null!;

    /// <summary>Lies behind everything while a weapon is chosen, and ends the choice when it is clicked.</summary>
    public GameObject btnDeselectMask = null!;

    /// <summary>Without the equipped weapons, which are in the loadout instead.</summary>
    List<WeaponItemData> _listWeapon = [];
    int _tempSelectedItemId;

    RecycledItem? ChosenCard => grid.ShownItem(_listWeapon.FindIndex(weapon => weapon.isSelecting));

    public static CarGarageController? GetCurrentCarModel() =>
        GarageSceneManager.Instance.carListManager.GetCarModel(PlayerDataManager.Instance.Inventory.GetSelectedCar());

    public static void InitWeapon(int weaponId)
    {
        StopAllWeapon();
        GetCurrentCarModel()?.InitWeapon(weaponId);
    }

    public static void StopAllWeapon()
    {
        GetCurrentCarModel()?.DespawnAllItem();
        GetCurrentCarModel()?.StopAllGunAndWeapon();
    }

    /// <summary>Owned before missing, then by rarity. It starts from the table's order, and ends any choice.</summary>
    public void SortWeaponListUseLinQ() => _listWeapon =
    [
        .. VelkConfigManager.configWeapon.GetAllItem().Select(row => new WeaponItemData(row))
            .Where(weapon => !weapon.IsSelected)
            .OrderByDescending(weapon => weapon.IsOwned).ThenBy(weapon => weapon.WeaponConfig.rarity),
    ];

    public void RefreshGrid()
    {
        grid.SetItemCount(_listWeapon.Count, resetScroll: false);
        // The chosen card is larger than its cell, and must cover its neighbours.
        ChosenCard?.Transform.MakeLastSibling();
    }

    public void SelectWeapon(WeaponItemData weapon)
    {
        _tempSelectedItemId = weapon.Id;
        SetSelectingItem(weapon.Id);

        // A card at the edge of the list would have its buttons cut off.
        if (ChosenCard is { } card) grid.Require<ScrollView>().Reveal(card.Rect());
        InitWeapon(weapon.Id);
        listSelectedItem.TweenBack();
        btnDeselectMask.SetActive(true);
    }

    public void OnDeselectWeapon() => SetSelectingItem(null);

    public void ShowItemUpgradePopup() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.UpgradeItem, _tempSelectedItemId);

    public void OnClickDeslectedMask()
    {
        OnDeselectWeapon();
        StopAllWeapon();
        listSelectedItem.TweenBack();
        btnDeselectMask.SetActive(false);
    }

    protected override void OnInit() => grid.Init(0, OnGetItem);

    protected override void OnShowing()
    {
        listSelectedItem.InitListSelectedItem();
        SortWeaponListUseLinQ();
        RefreshGrid();
    }

    protected override void OnHiding()
    {
        Selection.Current = null;
        OnClickDeslectedMask();
        listSelectedItem.ResetView();
    }

    void SetSelectingItem(int? weaponId)
    {
        foreach (var weapon in _listWeapon) weapon.isSelecting = weapon.Id == weaponId;
        RefreshGrid();
    }

    RecycledItem OnGetItem(RecyclingView view, int index)
    {
        var item = view.NewItem(CardTemplate);
        item.Require<WeaponListItem>().SetWeaponData(_listWeapon[index]);
        return item;
    }
}
