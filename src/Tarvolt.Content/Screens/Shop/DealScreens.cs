/*
 * Builds a daily deal's card, used by ShopScreen as the template of its deals shelf, and the popup
 * registered there to confirm a purchase. Both hold the parts for several kinds of deal at once,
 * and nothing here hides any of them: each alternative is handed to the component as a field of
 * its own. The small helpers at the end keep the measures that the card's alternatives share.
 */
namespace Tarvolt.Content;

/// <summary>The card of a daily deal, and the popup that confirms a paid one.</summary>
static class DealScreens
{
    /// <summary>
    /// ShopScreen sizes the shelf's columns with this. The height is set there as well: two cards
    /// and one gap make up ShelfHeight.
    /// </summary>
    public const float CardWidth = 216;

    /// <summary>
    /// The component is fetched again after With because the click handler and the background are
    /// bound outside its lambda. The strips have no handlers; the whole card takes the click. In
    /// the item group the progress bar reaches 64 + 24 = 88 from the bottom, so the amount stands
    /// at 90.
    /// </summary>
    public static GameObject Card() => Ui.Card(Rarity.Common).With<DailyDealCardDetails>(card =>
        [
            Ui.CardName().As(out card.textName),
            Ui.Group(Art(null).As(out card.kubikIcon).Scaled(1.2f)).As(out card.kubikDeal),
            Ui.Group(Art("IC_MenuItem").Fill(12, 42, 12, 84), Amount(22).At(Align.Bottom, 0, 62).As(out card.textRarity))
                .As(out card.newItemDeal),
            Ui.Group(Art(null).As(out card.iconFreeReward), Amount(32).As(out card.rewardValue)).As(out card.freeReward),
            Ui.Group(
                Art(null).Fill(12, 38, 12, 84).As(out card.iconItem),
                Amount(28).At(Align.BottomRight, 14, 90).As(out card.textAmountItem),
                Ui.CardProgress(out card.textProgressBar, out card.IconUpgrade).Dock(Align.Bottom, 24, new Edges(34, 0, 18, 64))
                    .As(out card.progressBar)).As(out card.itemDeal),
            Strip(Tone.Green,
                Ui.Icon(null, 32).As(out card.iconPrice),
                Ui.Number("", 25).As(out card.textPrice),
                Ui.Title("CLAIM", 25).As(out card.textClaim)).As(out card.priceButton),
            Strip(Tone.Purple, Ui.Icon("IC_Video", 32), Ui.Title("WATCH", 25)).As(out card.btnWatchAds),
            Shade(0.6f, "IC_Check", Ui.Title("Purchased", 24).At(Align.Bottom, 0, 20)).As(out card.purchasedState),
            Shade(0.72f, "IC_Lock", Ui.Text("", 20).At(Align.Bottom, 0, 44).As(out card.textUnlockedAtLevel))
                .As(out card.lockedLayer),
        ])
        .As(out DailyDealCardDetails deal).As(out deal.background)
        .Clickable(deal.OnClickedPurchaseButton).As(out deal.btnPurchase);

    /// <summary>
    /// The picture and its amount share one group, so cardObj covers both, while newWeaponObj is
    /// the separate picture for a new weapon.
    /// </summary>
    public static GameObject Confirmation() => Ui.Popup<UIDailyDealConfirm>(popup =>
        Ui.Dialog("DAILY DEAL", popup.OnCloseDailyDealConfirm,
            Ui.Row(
                Ui.Card(Rarity.Common,
                        Ui.Group(
                            Ui.Icon(null).Fill(10, 14, 10, 44).As(out popup.imageCard),
                            Ui.Number("", 36).At(Align.Bottom, 0, 12).As(out popup.textAmountCard)).As(out popup.cardObj),
                        Ui.Icon("IC_MenuItem", 150).As(out popup.newWeaponObj),
                        Ui.Tag("NEW", Palette.Red).At(Align.TopLeft, -10, -8).As(out popup.newTag))
                    .Sized(190, 230).As(out popup.imageRarity),
                Ui.Column(
                    Ui.Title("", 36).Wide(290).As(out popup.textName),
                    Ui.Title("", 26).As(out popup.textRarity),
                    Ui.Row(Ui.Icon(null, 38).As(out popup.iconType), Ui.Caption("", 22).As(out popup.textType))
                        .As(out popup.typeObj),
                    Ui.Space(4),
                    Ui.Button(Tone.Green, popup.OnConfirmClick, Size.Medium,
                            Ui.ButtonIcon(null).As(out popup.iconPrice), Ui.ButtonText("").As(out popup.textPrice))
                        .Named("BuyDeal").Wide(230).As(out popup.buyButton),
                    Ui.Paragraph("You already own this weapon.", 270).Tinted(Palette.Red.Lighter(0.25f)).As(out popup.errorObj))
                    .Spaced(8)).Spaced(24)));

    /// <summary>
    /// The 64 kept free below clears the strip, which ends at 11 + 48 = 59. A caller with more
    /// under the picture calls Fill again, and the later call replaces these insets.
    /// </summary>
    static GameObject Art(string? sprite) => Ui.Icon(sprite).Fill(12, 42, 12, 64);

    /// <summary>
    /// Only a default place: two of the callers move it with a second At.
    /// </summary>
    static GameObject Amount(float size) => Ui.Number("", size).At(Align.BottomRight, 14, 60);

    /// <summary>
    /// The second Dock overrides the 62 high one made in PackCards.Strip, since these cards are
    /// about half as tall.
    /// </summary>
    static GameObject Strip(Tone tone, params GameObject[] content) => PackCards.Strip(tone, content).Dock(Align.Bottom, 48, 11);

    /// <summary>
    /// Darkness is the opacity of the ink, so the locked layer at 0.72 hides more of the card than
    /// the purchased one at 0.6.
    /// </summary>
    static GameObject Shade(float darkness, string icon, GameObject text) =>
        Ui.Group(Ui.Icon(icon, 76).At(Align.Center, 0, 16), text).On(Skin.Rounded).Tinted(Palette.Ink, darkness).Fill(2);
}
