/*
 * Fills one chest card in the shop and decides where its click leads. SetItemData stores the offer
 * that OnClickKubikCard reads, so a click before it does nothing. A video slot shows the video
 * button in place of the price and hands its click to ShopView, while other chests open the info
 * popup with their id as the chest type.
 */
namespace Tarvolt.Game;

/// <summary>A chest in the shop. The free one plays its video; the others open their description.</summary>
public sealed class KubikCardDetails : Component
{
    public Label kubikCardName = null!;
    public Label kubikPrice = null!;
    public GameObject priceButton = null!;
    public Image iconKubik = null!;
    public KubikContents contents = null!;
    public Image adsButton = null!;
    public ShineEffect adsButtonShiny = null!;
    public GameObject tagFree = null!;

    ShopKubikCardData? _cardData;

    public void SetItemData(ShopKubikCardData cardData)
    {
        _cardData = cardData;
        kubikCardName.Text = cardData.config.name;
        kubikPrice.Text = $"{cardData.config.price}";
        iconKubik.Sprite = ItemLook.Chest(cardData.config.id);
        if (VelkConfigManager.configKubikRate.GetConfigKubikRateById(cardData.config.id) is { } rates) contents.Show(rates);

        bool canWatch = cardData.AdsAvailable;
        priceButton.SetActive(!cardData.isAdsSlot);
        adsButton.SetActive(cardData.isAdsSlot);
        ShopView.DrawVideoButton(adsButton, adsButtonShiny, canWatch);
        tagFree.SetActive(canWatch);
    }

    /// <summary>
    /// AdsAvailable is read again at the click, so a card drawn while the video was available does
    /// nothing if it no longer is.
    /// </summary>
    public void OnClickKubikCard()
    {
        if (_cardData is { isAdsSlot: false })
            RewardScreens.ShowPopup(UIPopupName.KubikInfo, (KubikType)_cardData.config.id);
        else if (_cardData is { AdsAvailable: true })
            GarageSceneManager.Instance.GetViewByName<ShopView>(UIViewName.ShopUI)
                ?.OnButtonWatchAdsClicked(AdsPlacement.Free_Kubik);
    }
}
