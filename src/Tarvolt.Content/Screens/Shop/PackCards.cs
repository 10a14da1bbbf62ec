/*
 * Builds the cards of currency packs for the shop's shelves and for the popup shown when coins run
 * short. Face makes the common part and binds it to a PackFace; Shop or Mini then adds a second
 * component with the strips to pay by, and makes the whole card clickable.
 */
namespace Tarvolt.Content;

/// <summary>The cards of coin and gem packs. The whole card is the button.</summary>
static class PackCards
{
    public const float Width = 224;

    public static GameObject Coins() =>
        Shop<CoinsPackDetails, CoinsPackData>(Rarity.Legendary, card => Price(out card.packPrice));

    public static GameObject Gems() =>
        Shop<GemsPackDetails, GemsPackData>(Rarity.Rare, _ => Strip(Tone.Green, Ui.ButtonText("FREE")));

    /// <summary>
    /// Face has to come first, because Require looks for the PackFace it put on the same node. Each
    /// call also adds its card to popup.miniShopCard, so the order of calls is the order of the
    /// cards there.
    /// </summary>
    public static GameObject Mini(UIMiniShopPopup popup) => Face(Rarity.Legendary, 310).With<MiniShopCard>(card =>
        {
            (card.manager, card.face, card.colorShort) = (popup, card.Require<PackFace>(), Palette.Red);
            return [Price(out card.gemRequire).As(out card.priceButton)];
        })
        .As(out MiniShopCard mini).Clickable(mini.OnClickPurchasePack).AddedTo(popup.miniShopCard);

    /// <summary>The look of a button along the bottom of a card.</summary>
    public static GameObject Strip(Tone tone, params GameObject[] content) =>
        Ui.Row(content).Named("Strip").Spaced(7).Padded(new Edges(8, 0, 8, 7)).On(Skin.Button(tone)).Dock(Align.Bottom, 62, 14);

    static GameObject Price(out Label gems) => Strip(Tone.Green, Ui.ButtonIcon("IC_Gem"), Ui.ButtonText("").As(out gems));

    /// <summary>
    /// The buy strip is passed as a function because only the caller knows which field of TCard its
    /// price belongs to. Both strips dock at the same place.
    /// </summary>
    static GameObject Shop<TCard, TPack>(Rarity frame, Func<TCard, GameObject> buy)
        where TCard : PackDetails<TPack>, new() where TPack : CurrencyPackData =>
        Face(frame, ShopScreen.ShelfHeight).With<TCard>(card =>
            [
                buy(card).As(out card.buyButton),
                Strip(Tone.Green, Ui.ButtonIcon("IC_Video"), Ui.ButtonText("WATCH")).As(out card.adsButton)
                    .Shining(on: false).As(out card.adsButtonShiny),
            ])
            .As(out TCard pack).As(out pack.face).Clickable(pack.OnClickPurchasePack);

    static GameObject Face(Rarity frame, float height)
    {
        // An exact comparison, which holds because Shop passes the very same constant. Any other
        // height, such as Mini's 310, gets the small measures.
        bool isTall = height == ShopScreen.ShelfHeight;
        return Ui.Card(frame).Sized(Width, height).With<PackFace>(face =>
        [
            Ui.Title("", isTall ? 28 : 22).Wrapping().Dock(Align.Top, isTall ? 76 : 32, new Edges(14, 22)).As(out face.packName),
            Ui.Icon(null, isTall ? 192 : 150).At(Align.Center, 0, isTall ? 30 : 34).As(out face.icon),
            Ui.Number("", isTall ? 46 : 36).At(Align.Bottom, 0, isTall ? 94 : 78).As(out face.packValue),
            Ui.Tag("", Palette.Red).As(out face.tagImage).As(out face.tagText).At(Align.Top, 0, -10),
        ]);
    }
}
