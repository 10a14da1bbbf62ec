/*
 * Builds two popups that offer a way out of a shortage: packs of coins to buy or a trip to the
 * shop, and in both a video for a small reward.
 */
namespace Tarvolt.Content;

/// <summary>The popups for the player who is short of coins or of gems.</summary>
static class ShortfallPopups
{
    public static GameObject MiniShop() => Ui.Popup<UIMiniShopPopup>(popup =>
        Ui.Dialog(Ui.Banner("").As(out popup.title), popup.OnBtnCancelClicked,
            Ui.Row(PackCards.Mini(popup), PackCards.Mini(popup)).Spaced(24),
            Video(popup, "IC_Coin", UIMiniShopPopup.FewestCoins, UIMiniShopPopup.MostCoins).As(out popup.buttonWatchAds))
            .Having<DoubleClickGuard>());

    /// <summary>
    /// Enter leads to the shop, so it does not start a video by accident.
    /// </summary>
    public static GameObject Gems() => Ui.Popup<GemPopup>(popup => Ui.Dialog("NEED MORE GEMS?", popup.OnBtnCancelClicked,
        Ui.Box(420, 190, Ui.Sunburst(300, Palette.Cyan), Ui.Icon("IC_Shop_Gem4", 210)),
        Ui.Text("Stock up in the shop, or watch a video for a few."),
        Ui.Row(
            Video(popup, "IC_Gem", GemPopup.FewestGems, GemPopup.MostGems),
            Ui.Button("IC_Store", "GO TO SHOP", Tone.Yellow, popup.OnClickGoToShopBtn).OnEnter()).Spaced(20)));

    /// <summary>
    /// Takes the limits from the popup's own constants, so limits of 5 and 10 would read "5 - 10".
    /// </summary>
    static GameObject Video(ShortfallPopup popup, string icon, int fewest, int most) =>
        Ui.VideoButton(popup.OnButtonWatchAdsClicked, Ui.ButtonText($"{fewest} - {most}"), Ui.ButtonIcon(icon));
}
