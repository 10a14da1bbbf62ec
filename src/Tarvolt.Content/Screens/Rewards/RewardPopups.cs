/*
 * Builds the popups that hand over a prize and registers each in the catalog under its popup name.
 * A builder creates the popup's component, gives the component's handlers to the buttons, and
 * stores the labels, icons and cards in its fields through As(out ...), so the component can reach
 * them later. Texts and pictures left blank here belong to those fields. FreeRewards repeats Gift,
 * and Gift uses OfferCard, which is internal so other classes of the assembly can use it too.
 */
namespace Tarvolt.Content;

/// <summary>The popups that hand something over: an item just won, the gifts for videos, and the login calendar.</summary>
public static class RewardPopups
{
    /// <summary>
    /// The well in DailyReward is computed from this width, so a wider tile widens the well with
    /// it.
    /// </summary>
    const float DayWidth = 134;

    /// <summary>
    /// The card keeps scale 0 for the first 0.1 s, reaches full size at 0.5 s, and only at 0.6 s
    /// finishes turning back from 25 degrees. The last key falls on the clip's length, so a later
    /// key needs a longer clip.
    /// </summary>
    static readonly Clip CardEntrance = new Clip("Entrance", 0.6f)
        .Scale("", (0, 0f), (0.1f, 0f), (0.5f, 1f, Ease.OutBack))
        .Rotation("", (0.1f, new Vector3(0, 0, 25)), (0.6f, Vector3.Zero, Ease.OutBack));

    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.ItemRewarded, ItemRewarded, controller =>
        {
            Deactivating(controller);

            // It often opens under the second half of a double click, which must not dismiss it unseen.
            controller.CloseByClickOutside = false;
        });
        catalog.AddPopup(UIPopupName.AdsFreeReward, FreeRewards, Deactivating);
        catalog.AddPopup(UIPopupName.DailyReward, DailyReward, Deactivating);
    }

    /// <summary>A popup that is merely invisible would go on hearing the payouts of other screens' videos.</summary>
    internal static void Deactivating(UIPopupController controller) => controller.DeactiveGameObjectWhenHide = true;

    /// <summary>
    /// The sunburst is deliberately larger than the 600 wide box: at 820 its rays stand out by 110
    /// on each side.
    /// </summary>
    static GameObject ItemRewarded() => Ui.Popup<UIRewardPopup>(popup => Ui.Box(600, 560,
        Ui.Sunburst(820, Palette.Yellow).At(Align.Center, 0, 10),
        Confetti.Burst(36, 440),
        Ui.Banner("YOU GOT", Tone.Yellow, 76).Wide(420).At(Align.Top),
        Ui.Card(Rarity.Common,
                Ui.Icon(null).Fill(18, 24, 18, 66).As(out popup.iconItem),
                Ui.Number("", 44).Dock(Align.Bottom, 56, 14).As(out popup.valueItem))
            .Sized(240, 300).At(Align.Center, 0, 4).As(out popup.cardBG).Shining().Playing(CardEntrance),
        // It often follows a screen left with Enter, so Enter takes it away too.
        Ui.Button("OK", Tone.Green, popup.OnButtonOkClicked).Wide(240).OnEnter().At(Align.Bottom, 0, 16)));

    /// <summary>
    /// Each button field is taken from the whole column that Gift returns, so it is bound to the
    /// node holding both the card and its video button.
    /// </summary>
    static GameObject FreeRewards() => Ui.Popup<UIFreeRewardPopup>("FREE REWARDS", popup => Ui.Column(
        Ui.Text("Watch a video and take your pick!"),
        Ui.Row(
            Gift(popup, AdsPlacement.Free_Kubik, "KUBIK", "Kubik_Free", Rarity.Rare, out popup.textKubik)
                .As(out popup.buttonFreeKubik),
            Gift(popup, AdsPlacement.Free_Gem, "GEMS", "IC_Shop_Gem1", Rarity.Epic, out popup.textGem)
                .As(out popup.buttonFreeGem),
            Gift(popup, AdsPlacement.Free_Coin, "COINS", "IC_Shop_Coin1", Rarity.Legendary, out popup.textCoin)
                .As(out popup.buttonFreeCoin))
            .Spaced(20)).Spaced(18));

    /// <summary>
    /// The lambda captures the placement, which lets one handler serve all three gifts. The same
    /// value names the button, for example Free_Gem, so the buttons can be told apart.
    /// </summary>
    static GameObject Gift(
        UIFreeRewardPopup popup, AdsPlacement placement, string name, string picture, Rarity look, out Label amount) =>
        Ui.Column(
            OfferCard(name, picture, look, out amount),
            Ui.VideoButton("WATCH", () => popup.OnButtonWatchAdsClicked(placement)).Named(placement.ToString()).Stretch());

    /// <summary>
    /// The picture's insets leave room for the texts: the title ends at 12 + 34 = 46 and the
    /// picture starts at 50, while the amount takes 12 + 48 = 60 of the 62 kept free below. Change
    /// one and check the other.
    /// </summary>
    internal static GameObject OfferCard(string name, string picture, Rarity look, out Label amount) => Ui.Card(look,
        Ui.Title(name, 26).Dock(Align.Top, 34, 12),
        Ui.Icon(picture).Fill(24, 50, 24, 62),
        Ui.Number("", 38).Dock(Align.Bottom, 48, 12).As(out amount)).Sized(212, 250);

    /// <summary>
    /// Enter presses the plain claim, not the doubled one that needs a video. The claim button's
    /// node fills two fields, one for the button and one for its label.
    /// </summary>
    static GameObject DailyReward() => Ui.Popup<UIDailyRewardPopup>("DAILY REWARD", popup => Ui.Column(
        Ui.Text("Come back every day for a new prize!"),
        Ui.Well(7 * (DayWidth + Ui.Gap) + 36, 250,
            Ui.SidewaysList(DayWidth, new Template(UIDailyRewardPopup.TileTemplate, DayTile))
                .Padded(24, 30).As(out popup.listReward)),
        Ui.Row(
            Ui.VideoButton("CLAIM x2", popup.OnButtonWatchAdsClicked).Wide(260).As(out popup.adsButton),
            Ui.Button("Claim", Tone.Yellow, popup.OnClickClaimButton).Wide(260).OnEnter()
                .As(out popup.claimButton).As(out popup.textClaimBtn))
            .Spaced(24)).Spaced(18));

    /// <summary>
    /// Serves as the list's template, so its texts and icons start blank. The card fills an outer
    /// box of no size of its own, and ScaleValue is 9% in width and height: 134 becomes about 146.
    /// </summary>
    static GameObject DayTile() => Ui.Box(0, 0, Ui.Card(Rarity.Rare).Fill().With<DailyRewardCardUI>(tile =>
        [
            Ui.Group(Ui.Group().On(Skin.Card(Rarity.Legendary)), Ui.Highlight()).As(out tile.border),
            Ui.Title("", 24).Dock(Align.Top, 32, 10).As(out tile.dayNumber),
            Ui.Icon(null).Fill(14, 46, 14, 52).As(out tile.cardIcon),
            Ui.CardFooter(Ui.Number("", 24).As(out tile.amountReward)),
            Ui.Group(Ui.Icon("IC_Check", 76)).On(Skin.Rounded).Tinted(Palette.Ink, 0.6f).As(out tile.claimedLayer),
        ])
        .Having<DailyRewardCardUI>(tile => tile.ScaleValue = new Vector3(1.09f, 1.09f, 1f)));
}
