/*
 * Builds the card that ShopScreen repeats for each special offer, and binds its parts to
 * SpecialOfferDetails. From top to bottom it stacks the name, a picture, a row of five prizes and
 * the purchase button, with a value seal at the side. The heights are fixed and fit closely, so a
 * change to one band affects its neighbours.
 */
namespace Tarvolt.Content;

/// <summary>The card of a special offer: a pile of its prizes above the list of them.</summary>
static class OfferCard
{
    /// <summary>
    /// Both Art groups take the same place: one is the picture of a pack, the other that of ad
    /// removal, and each has its own field.
    /// </summary>
    public static GameObject Build() => Ui.Card(Rarity.Epic).With<SpecialOfferDetails>(card =>
    [
        Ui.Group(Ui.Sunburst(430, Palette.Yellow).At(Align.Center, 0, 60)).Fill(6).Masked(10),
        Ui.Title("", 38).Dock(Align.Top, 48, new Edges(70, 16)).As(out card.textName),
        Art(
            Ui.Icon("IC_Shop_Coin3", 136).At(Align.BottomLeft, 6, 0),
            Ui.Icon("IC_Shop_Gem2", 136).At(Align.BottomRight, 6, 0),
            Ui.Icon(null, 214).At(Align.Center, 0, -2).As(out card.imageContent)).As(out card.BeginnerPack),
        Art(
            Ui.Icon("IC_Shop_NoAds", 146).At(Align.Top, 0, 4),
            Ui.Text("No more ad breaks, ever", 24).At(Align.Bottom, 0, 6)).As(out card.AdsRemove),
        Ui.Box(92, 92,
                Ui.Number("", 32).At(Align.Center, 0, 9).As(out card.textMultiplier),
                Ui.Title("VALUE", 16).At(Align.Center, 0, -17))
            .On(Skin.Named("BG_Shop_Seal")).Turned(-10).At(Align.TopRight, 8, 54),
        Ui.Row(
                Prize(Ui.Icon("IC_Coin", 52), out card.textCoin),
                Prize(Ui.Icon("IC_Gem", 52), out card.textGem),
                Prize(Ui.Icon("IC_Token", 52), out card.textToken),
                Prize(CarCard(card), out card.textCarCard),
                Prize(Ui.Icon(null, 64).As(out card.imageKubik), out card.textKubik))
            .Spaced(2).On(Skin.Rounded).Tinted(Palette.Ink, 0.55f).Dock(Align.Bottom, 98, new Edges(16, 92)),
        Ui.Button("", Tone.Green, card.OnClickPurchase).Named("TakeOffer").Wide(260).At(Align.Bottom, 0, 16)
            .As(out card.button).As(out card.buttonLabel),
    ]);

    /// <summary>
    /// Ends 66 + 186 = 252 below the top. On a card 448 high that leaves 196, and the prize row
    /// takes 98 + 92 = 190 of it.
    /// </summary>
    static GameObject Art(params GameObject[] pictures) => Ui.Group(pictures).Dock(Align.Top, 186, new Edges(16, 66));

    /// <summary>
    /// The Image is on the box itself, so imageCarCard is the frame and not the picture of cars
    /// inside it.
    /// </summary>
    static GameObject CarCard(SpecialOfferDetails card) => Ui.Box(48, 56, Ui.Icon("IC_Cars", 42))
        .Having<Image>(frame => frame.BorderScale = 0.4f).As(out card.imageCarCard);

    /// <summary>
    /// Five cells of 84 with gaps of 2 need 428, and the row has 468 - 2 * 16 = 436 on the shop's
    /// card.
    /// </summary>
    static GameObject Prize(GameObject icon, out Label amount) =>
        Ui.Box(84, 92, icon.At(Align.Center, 0, 14), Ui.Number("", 23).Wide(84).At(Align.Bottom, 0, 2).As(out amount));
}
