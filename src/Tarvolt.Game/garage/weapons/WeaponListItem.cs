/*
 * Draws one WeaponItemData and passes presses on to the list view, which owns the choice.
 * SetWeaponData must run before any click handler, since they read the stored data.
 */
namespace Tarvolt.Game;

/// <summary>A weapon's card in the grid.</summary>
public sealed class WeaponListItem : WeaponCard
{
    public GameObject iconLocked = null!;
    public GameObject pickButton = null!;
    public GreyEffect grayScale = null!;
    public ShineEffect shinyEffect = null!;
    public NoticeBadgeUI notice = null!;

    WeaponItemData _weaponData = null!;

    public void SetWeaponData(WeaponItemData weaponData)
    {
        _weaponData = weaponData;
        Draw(weaponData.WeaponConfig);
        ShowNewMark(notice, weaponData.IsNew);
        // The choice is read from the data, not kept in the card, because the grid hands recycled
        // cards to other weapons.
        ShowChosen(weaponData.isSelecting);
        grayScale.Enabled = !weaponData.IsOwned;
        shinyEffect.Enabled = IsUpgradeable;
        iconLocked.SetActive(!weaponData.IsOwned);
        pickButton.SetActive(weaponData.IsOwned);
    }

    public void OnClickCardItem()
    {
        AudioManager.Existing?.PlaySFX(AudioName.SelectItem);
        // Comes before the early return, so that pressing a card already chosen still clears its
        // new mark.
        if (_weaponData.IsNew) Inventory.UnMarkNewItem(_weaponData.Id);
        if (IsChosen) return;
        View.SelectWeapon(_weaponData);
        View.listSelectedItem.CancelPickState();
        AnalyticsManager.LogSelectContent(WeaponListView.CardTemplate, $"{_weaponData.Id}");
    }

    public void OnPickClick() => View.listSelectedItem.TriggerPickState(_weaponData.Id);

    public void OnClickUpgrade() => View.ShowItemUpgradePopup();
}
