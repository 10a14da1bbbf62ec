/*
 * Fills the popup from the deal passed as its parameter and from the table row of its shopID, and
 * calls the deal's onConfirm when the player agrees. OnShowing tells apart weapon cards, a new
 * weapon and a chest. The popup itself takes no payment and grants nothing.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Shows a paid deal once more, before the player pays for it. Its parameter is a <see cref="DealData"/>.</summary>
public sealed class UIDailyDealConfirm : UIPopup
{
    public Label textName = null!;
    public Label textRarity = null!;
    public Image imageRarity = null!;
    public GameObject typeObj = null!;
    public Image iconType = null!;
    public Label textType = null!;
    public GameObject cardObj = null!;
    public Image imageCard = null!;
    public Label textAmountCard = null!;
    public GameObject newWeaponObj = null!;
    public GameObject newTag = null!;
    public Image iconPrice = null!;
    public Label textPrice = null!;
    public GameObject buyButton = null!;
    public GameObject errorObj = null!;

    /// <summary>
    /// Parameter is read after Hide, so hiding must leave it in place. Hiding first also means that
    /// anything onConfirm opens comes after this popup has been told to close.
    /// </summary>
    public void OnConfirmClick()
    {
        Hide();
        (Parameter as DealData)?.onConfirm();
    }

    public void OnCloseDailyDealConfirm() => Hide();

    protected override void OnShowing()
    {
        if (Parameter is not DealData deal || configShopDailyDeal.GetConfigByID(deal.shopID) is not { } row) return;

        // Null for an item that is no weapon, and also for a weapon id without a row; both are
        // drawn by ShowChest.
        var weapon = ItemID.IsWeapon(deal.itemID) ? configWeapon.GetItemById(deal.itemID) : null;
        var isNew = row.Type == DailyDealType.NewWeapon;
        // Only a new weapon can be refused as already owned. Cards for an owned weapon keep their
        // buy button.
        var isOwnedAlready = isNew && PlayerDataManager.Instance.Inventory.HasWeapon(deal.itemID);
        textRarity.SetActive(weapon is not null);
        typeObj.SetActive(weapon is not null && !isNew);
        cardObj.SetActive(!isNew);
        newWeaponObj.SetActive(isNew);
        newTag.SetActive(isNew);
        buyButton.SetActive(!isOwnedAlready);
        errorObj.SetActive(isOwnedAlready);
        textAmountCard.Text = $"x{row.amount}";
        textPrice.Text = $"{row.price}";
        iconPrice.Sprite = ItemLook.Icon(row.priceType);

        if (weapon is null) ShowChest(deal.itemID);
        else ShowWeapon(weapon, row.Rarity, isNew);
    }

    void ShowChest(int id)
    {
        textName.Text = $"{(KubikType)id} Kubik";
        imageRarity.Sprite = ItemLook.Card(rarity: null);
        imageCard.Sprite = ItemLook.Chest(id);
    }

    void ShowWeapon(ConfigWeaponRecord weapon, Rarity rarity, bool isNew)
    {
        ItemLook.NameRarity(textRarity, rarity);
        imageRarity.Sprite = ItemLook.Card(rarity);
        // A new weapon's name is held back, though its picture and type are shown.
        textName.Text = isNew ? "New weapon" : weapon.itemName;
        imageCard.Sprite = ItemLook.Picture(weapon.id);

        iconType.Sprite = ItemLook.Kind(weapon.id);
        textType.Text = $"{configWeaponStats.GetItemByID(weapon.id)?.WeaponType}";
    }
}
