/*
 * Builds three popups for a shortage. Fuel and tokens share the Refills layout, a free offer for a
 * video beside a larger one for gems, and differ in icon, wording and the labels they keep. The
 * shop popup is a plain dialog whose title and message start empty.
 */
namespace Tarvolt.Content;

/// <summary>The popups for when something has run out: fuel, the token limit or a currency.</summary>
public static class LimitPopups
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.FuelLimit, FuelLimit, RewardPopups.Deactivating);
        catalog.AddPopup(UIPopupName.TokenLimit, TokenLimit, RewardPopups.Deactivating);
        catalog.AddPopup(UIPopupName.GoToShop, GoToShop);
    }

    /// <summary>
    /// The out arguments write straight into this popup's own fields, so their order matters: the
    /// video's amount, the gems' amount, then the waiting text. The compiler can't catch two
    /// swapped labels.
    /// </summary>
    static GameObject FuelLimit() => Ui.Popup<UILimitFuelPopup>("OUT OF FUEL", popup =>
        Refills(popup, "IC_Fuel", "FULL TANK",
            out popup.textFuelReward, out popup.textNumberFuel, out popup.textTimeRefreshFuel));

    static GameObject TokenLimit() => Ui.Popup<UITokenLimitPopup>("TOKEN LIMIT", popup =>
        Refills(popup, "IC_Token", "BIG REFILL", out popup.textTokenReward, out popup.textTokenByGem, out popup.textLimit));

    /// <summary>
    /// Buttons and price are set through the shared RefillPopup type, while the three labels come
    /// back as out parameters because each popup names them differently.
    /// </summary>
    static GameObject Refills(
        RefillPopup popup, string icon, string paidName, out Label forVideo, out Label forGems, out Label wait) =>
        Ui.Column(
            Ui.Row(
                Ui.Column(
                    RewardPopups.OfferCard("TOP UP", icon, Rarity.Rare, out forVideo),
                    Ui.VideoButton("WATCH", popup.OnButtonWatchAdsClicked).Stretch().As(out popup.buttonWatchAds)),
                Ui.Column(
                    RewardPopups.OfferCard(paidName, icon, Rarity.Legendary, out forGems),
                    Ui.PriceButton("IC_Gem", out popup.textPriceGem, popup.OnBuyByGemClick).Stretch().As(out popup.buttonBuy)))
                .Spaced(28),
            Ui.Row(Ui.Icon("IC_Clock", 32), Ui.Text("").As(out wait)).Padded(16, 8).On(Skin.Well).Stretch()).Spaced(18);

    /// <summary>
    /// Uses the popup form without a title, because the banner's label has to be kept as
    /// popup.title for the text to be set later.
    /// </summary>
    static GameObject GoToShop() => Ui.Popup<AskGoToShopPopup>(popup => Ui.Dialog(
        Ui.Banner("", Tone.Navy).As(out popup.title),
        popup.OnCloseCarupgrade,
        Ui.Box(400, 140, Ui.Sunburst(240, Palette.Cyan), Ui.Icon("IC_Store", 120)),
        Ui.Paragraph("", 320).As(out popup.message),
        Ui.Button("GO TO SHOP", Tone.Yellow, popup.OnClickGoToShopBtn).OnEnter()));
}
