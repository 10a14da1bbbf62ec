/*
 * Builds the hub button, the shop section and the info popup of a chest, and stores their
 * changeable parts in fields of KubikItem, KubikCardDetails and UIKubikInfo. Prices, names and
 * amounts start empty here, so those components must fill them. The popup's builder goes to the
 * catalog through Register, and the shop card's builder goes to the grid inside a Template.
 * Contents is shared by the shop card and the popup, so a change there shows in both.
 */
namespace Tarvolt.Content;

/// <summary>The ways to a chest: its button on the hub, its card in the shop, and the popup that describes it.</summary>
public static class ChestCards
{
    /// <summary>
    /// The contents column inside the card takes 32 less than this, so 228 of the 260.
    /// </summary>
    const float ShopCardWidth = 260;
    const float ShopCardHeight = ShopScreen.ShelfHeight;

    /// <summary>
    /// Passes the method rather than a finished popup, so the catalog calls for the build.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.AddPopup(UIPopupName.KubikInfo, InfoPopup);

    /// <summary>
    /// The name of the enum member picks the picture and the caption: a member called X needs an
    /// icon "Kubik_X" and reads "X" in capitals. Renaming a member therefore means renaming its
    /// art. The KubikItem is taken out of the chain before Clickable, because the handler belongs
    /// to that instance.
    /// </summary>
    public static GameObject HubButton(KubikType kind, string currencyIcon, NoticeBadgeType badge) => Ui.Box(250, 108)
        .Named($"{kind}Kubik")
        .With<KubikItem>(item =>
        [
            Ui.Group().On(Skin.Named("BG_BlueChest")).As(out item.kubikBg).Shining(on: false).As(out item.shinyEffect),
            Ui.Icon($"Kubik_{kind}", 122).At(Align.Left, -2, 10),
            Ui.Title(kind.ToString().ToUpperInvariant(), 24).Wide(116).At(Align.TopRight, 14, 18),
            Ui.Bar("Bar_BlueChestBar", 108, out item.txtProgress).At(Align.BottomRight, 12, 18)
                .As(out item.progressBar).As(out item.progressBarBG)
                .With(Ui.Icon(currencyIcon, 38).At(Align.Left, -24, 1)),
            Ui.Tag("OPEN!", Palette.Green).At(Align.TopRight, 26, -16).As(out item.readyMark),
            Ui.Badge(badge),
        ])
        .Having<KubikItem>(item => item.kubikType = kind)
        .As(out KubikItem chest)
        .Clickable(chest.OnClickedKubik);

    /// <summary>
    /// The grid is taken out first because KubikShopView needs a reference to it. The template's
    /// name is a constant of KubikShopView, which keeps view and grid agreed on it.
    /// </summary>
    public static GameObject ShopSection() => Ui
        .GridSection(ShopCardWidth, ShopCardHeight, sideways: true, new Template(KubikShopView.CardTemplate, ShopCard))
        .As(out RecyclingGrid grid)
        .Having<KubikShopView>(view => view.kubikShopView = grid);

    /// <summary>
    /// The price button and the WATCH button are docked in the same place, so they overlap when
    /// both are active. The click handler sits on the whole card, and OnClickKubikCard serves
    /// whichever footer is showing.
    /// </summary>
    static GameObject ShopCard() => Ui.Card(Rarity.Rare).Named("KubikCard")
        .With<KubikCardDetails>(card =>
        [
            Ui.Title("", 28).Dock(Align.Top, 38, 12).As(out card.kubikCardName),
            Ui.Icon(null, 172).At(Align.Top, 0, 42).As(out card.iconKubik),
            Contents(ShopCardWidth - 32, 21).Spaced(5).At(Align.Top, 0, 214).As(out card.contents),
            Footer(Skin.Button(Tone.Green), Ui.ButtonIcon("IC_Gem"), Ui.ButtonText("").As(out card.kubikPrice))
                .As(out card.priceButton),
            Footer(Skin.Button(Tone.Gray), Ui.ButtonIcon("IC_Video"), Ui.ButtonText("WATCH"))
                .As(out card.adsButton).Shining(on: false).As(out card.adsButtonShiny),
            Ui.Tag("FREE", Palette.Red).At(Align.TopLeft, -6, -6).As(out card.tagFree),
        ])
        .As(out KubikCardDetails details)
        .Clickable(details.OnClickKubikCard);

    /// <summary>
    /// Has the look of a button but takes no handler; the click belongs to the card around it.
    /// </summary>
    static GameObject Footer(Sprite face, params GameObject[] content) =>
        Ui.Row(content).Spaced(8).Padded(new Edges(0, 0, 0, 6)).On(face).Dock(Align.Bottom, 56, 14);

    /// <summary>
    /// The buy button has two faces, green and gray, kept in the popup so that it can swap them
    /// later. They are set in the last step, whose lambda ignores the image it is given.
    /// </summary>
    static GameObject InfoPopup() => Ui.Popup<UIKubikInfo>(popup => Ui.Dialog(
        Ui.Banner("").As(out popup.TM_KubikName),
        popup.OnCloseKubikInfo,
        Ui.Row(
            Ui.Box(270, 230, Ui.Sunburst(340, Palette.Cyan), Ui.Icon(null, 250).Bobbing(4).As(out popup.IconKubik)),
            Contents(290, 28).As(out popup.contents)).Spaced(20),
        Ui.Row(Ui.Paragraph("", 540, 22).As(out popup.TM_Description)),
        Ui.Bar("Bar_YellowChestBar", 400, out popup.TM_Progress, 40).As(out popup.ProgressBar)
            .With(Ui.Icon(null, 60).At(Align.Left, -30, 1).As(out popup.IconToken)),
        Ui.PriceButton("IC_Gem", out popup.kubikPrice, popup.OnPurchaseKubik, Size.Large).As(out popup.buyButton))
        .Having<Image>(_ => (popup.buyableBg, popup.unbuyableBg) = (Skin.Button(Tone.Green), Skin.Button(Tone.Gray))));

    /// <summary>
    /// Both rates sit inside GuaranteeBox, so switching that box off removes the caption and the
    /// two cards together. The shop asks for 228 wide with text of 21, the popup for 290 with text
    /// of 28.
    /// </summary>
    static GameObject Contents(float width, float textSize) => Ui.Column().Wide(width).With<KubikContents>(contents =>
    [
        Line("BG_CardLogo", textSize).As(out contents.TM_AmountCard),
        Line("IC_Coin", textSize).As(out contents.TM_AmountCoin),
        Ui.Column(
                Ui.Caption("GUARANTEED", 16),
                Ui.Row(
                    Ui.Amount(null, "", textSize).As(out contents.IconFirstCard).As(out contents.TM_FirstRate),
                    Ui.Amount(null, "", textSize).As(out contents.IconSecondCard).As(out contents.TM_SecondRate)))
            .Spaced(2).Padded(6, textSize / 4).On(Skin.Well).Stretch().As(out contents.GuaranteeBox),
    ]);

    /// <summary>
    /// The padding grows with the text: a size of 28 gives 14 and 7, a size of 21 gives 10.5 and
    /// 5.25.
    /// </summary>
    static GameObject Line(string icon, float textSize) =>
        Ui.Amount(icon, "", textSize).Padded(textSize / 2, textSize / 4).Aligned(Align.Left).On(Skin.Well).Stretch();
}
