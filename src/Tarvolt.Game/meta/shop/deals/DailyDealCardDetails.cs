/*
 * Draws one slot of the daily deals and handles its button. Redraw switches on the layer for the
 * deal's type, or the locked one, lets ShowPrice set up the button, and then calls the method that
 * fills in that type's texts and pictures. A press goes to the deal manager's ProcessPurchase, or
 * to a video once the free reward has been claimed. CostsVideo decides both which button is shown
 * and what a press does, which keeps the two in step.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The card of one slot of the daily deals.</summary>
public sealed class DailyDealCardDetails : ShopCard<DailyDealData>
{
    public Image background = null!;
    public Label textName = null!;
    public GameObject kubikDeal = null!;
    public Image kubikIcon = null!;
    public GameObject newItemDeal = null!;
    public Label textRarity = null!;
    public GameObject freeReward = null!;
    public Label rewardValue = null!;
    public Image iconFreeReward = null!;
    public GameObject itemDeal = null!;
    public Label textAmountItem = null!;
    public Image iconItem = null!;
    public Slider progressBar = null!;
    public Label textProgressBar = null!;
    public Image IconUpgrade = null!;
    public Button btnPurchase = null!;
    public GameObject priceButton = null!;
    public GameObject btnWatchAds = null!;
    public Image iconPrice = null!;
    public Label textPrice = null!;
    public Label textClaim = null!;
    public GameObject purchasedState = null!;
    public GameObject lockedLayer = null!;
    public Label textUnlockedAtLevel = null!;

    /// <summary>The period's free reward has been taken, so that another costs a video.</summary>
    bool CostsVideo => Data is { dealType: DailyDealType.Free, isRewardClaim: true };

    public void OnClickedPurchaseButton()
    {
        if (Data.isLocked || Data.isBuyed) return;

        DoubleClickGuard.ArmAround(this);
        if (!CostsVideo) ShopManager.Instance.DailyDeal.ProcessPurchase(Data.dealSlot);
        else if (Data.AdsAvailable) Shop.OnButtonWatchAdsClicked(AdsPlacement.FreeDailyDeal);
    }

    protected override void Redraw()
    {
        // Null for a locked slot equals none of the types, so the four content layers go off and
        // no Show method runs below.
        DailyDealType? type = Data.isLocked ? null : Data.dealType;
        freeReward.SetActive(type == DailyDealType.Free);
        itemDeal.SetActive(type == DailyDealType.Weapon);
        newItemDeal.SetActive(type == DailyDealType.NewWeapon);
        kubikDeal.SetActive(type == DailyDealType.Kubik);
        lockedLayer.SetActive(Data.isLocked);
        textUnlockedAtLevel.Text = $"Unlocks At Level {Data.LevelUnlockAt}";
        // The same card is redrawn when its slot gets another deal. Resetting background and name
        // first keeps the last deal's look from staying when a Show method returns early.
        background.Sprite = ItemLook.Card(rarity: null);
        textName.Text = "";
        ShowPrice();

        if (type == DailyDealType.Free) ShowFreeReward();
        else if (type == DailyDealType.Weapon) ShowWeapon();
        else if (type == DailyDealType.NewWeapon) ShowNewWeapon();
        else if (type == DailyDealType.Kubik) ShowChest();
    }

    void ShowPrice()
    {
        // A claimed free deal counts as sold out only while no video can be offered. With a video
        // at hand it stays on offer, and the video button takes the place of the price button.
        var isSoldOut = Data.isBuyed || (CostsVideo && !Data.AdsAvailable);
        var isOnOffer = !Data.isLocked && !isSoldOut;
        btnPurchase.Interactable = isOnOffer;
        purchasedState.SetActive(isSoldOut && !Data.isLocked);
        btnWatchAds.SetActive(isOnOffer && CostsVideo);
        priceButton.SetActive(isOnOffer && !CostsVideo);
        // A price of 0 shows the claim text in place of the icon and the number.
        textClaim.SetActive(Data.price == 0);
        iconPrice.SetActive(Data.price != 0);
        textPrice.SetActive(Data.price != 0);
        iconPrice.Sprite = ItemLook.Icon((int)Data.priceType);
        textPrice.Text = $"{Data.price}";
    }

    void ShowFreeReward()
    {
        var isCard = ItemID.IsCard(Data.dealItem);
        if (isCard) background.Sprite = ItemLook.Card(Rarity.Epic);
        textName.Text = "Daily Gift";
        // A single item shows no number, while 50 shows as 50.
        rewardValue.Text = Data.amountItem == 1 ? "" : $"{Data.amountItem}";
        iconFreeReward.Sprite = isCard ? ItemLook.Common("BG_CardLogo")
            : ItemID.IsKubik(Data.dealItem) ? ItemLook.Chest(Data.dealItem)
            : ItemLook.Picture(Data.dealItem);
    }

    void ShowWeapon()
    {
        if (configWeapon.GetItemById(Data.dealItem) is not { } weapon) return;

        background.Sprite = ItemLook.Card(weapon.Rarity);
        textName.Text = weapon.itemName;
        textAmountItem.Text = $"x{Data.amountItem}";
        iconItem.Sprite = ItemLook.Picture(weapon.id);
        // The bar is drawn from the level and card amount that WeaponItemData gives, not from the
        // amount on offer.
        var owned = new WeaponItemData(weapon);
        new UpgradeState(owned.Level, owned.CardAmount).Draw(progressBar, textProgressBar, IconUpgrade);
    }

    void ShowNewWeapon()
    {
        // The weapon itself is not named or pictured here, so the rarity is read from the deal's
        // row rather than from the weapon's.
        if (configShopDailyDeal.GetConfigByID(Data.dealID) is not { } deal) return;

        background.Sprite = ItemLook.Card(deal.Rarity);
        textName.Text = "New weapon";
        textRarity.Text = $"{deal.Rarity}";
    }

    void ShowChest()
    {
        textName.Text = $"{(KubikType)Data.dealItem} Kubik";
        kubikIcon.Sprite = ItemLook.Chest(Data.dealItem);
    }
}
