namespace Tarvolt.Game;

/// <summary>
/// One slot of the loadout. Pressing it previews its weapon or, while another is being placed, gives way to that.
/// </summary>
public sealed class ItemSelectedDetails : WeaponCard, ISelectionHandler
{
    const float SelectDelay = 0.2f;
    const float DeselectDelay = 0.1f;

    public int ItemID { get; private set; }

    ListSelectedItem Loadout => View.listSelectedItem;

    public void OnSetUnLockCardDetails(ConfigWeaponRecord weapon)
    {
        ItemID = weapon.id;
        Draw(weapon);
        OnItemDeselected();
        GameObject.SetActive(true);
    }

    public void OnSelect() => After(SelectDelay, OnClickCardItem);

    public void OnDeselect()
    {
        CancelTimedCalls(OnClickCardItem);
        After(DeselectDelay, OnItemDeselected);
    }

    public void OnShowItemPopup()
    {
        UIManager.Instance.PopupManager.ShowPopup(UIPopupName.UpgradeItem, ItemID);
        Loadout.TweenBack();
        // Or the card would not answer its next press, if the popup were closed by the back key.
        Selection.Current = null;
    }

    void OnClickCardItem()
    {
        AudioManager.Existing?.PlaySFX(AudioName.SelectItem);
        if (Loadout.isPickProcess) TakePickedWeapon();
        else Choose();
    }

    void TakePickedWeapon()
    {
        Inventory.ReplaceSelectedWeapon(Loadout.PickItemID, ItemID);
        Loadout.InitListSelectedItem();
        Loadout.CancelPickState();
        View.SortWeaponListUseLinQ();
        View.RefreshGrid();
        Selection.Current = null;
    }

    void Choose()
    {
        View.OnDeselectWeapon();
        View.btnDeselectMask.SetActive(true);
        if (IsChosen) return;
        Loadout.TweenUp();
        ShowChosen(true);
        WeaponListView.InitWeapon(ItemID);
    }

    void OnItemDeselected() => ShowChosen(false);
}
