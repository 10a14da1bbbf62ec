namespace Tarvolt.Content;

/// <summary>The shop's page: five sections side by side, in the order of <see cref="ShopView.ShopChildIndex"/>.</summary>
public static class ShopScreen
{
    /// <summary>Of one tall card, or of two small ones with the gap between them.</summary>
    public const float ShelfHeight = 472;

    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.DailyDealConfirm, DealScreens.Confirmation);
        catalog.AddPopup(UIPopupName.MiniShop, ShortfallPopups.MiniShop, OffWhenHidden);
        catalog.AddPopup(UIPopupName.GemPopup, ShortfallPopups.Gems, OffWhenHidden);
    }

    // What is switched off does not hear of videos that were started elsewhere.
    public static GameObject Build() => Ui.View<ShopView>(UIViewName.ShopUI, view =>
        {
            (view.delayTime, view.time) = (0, 0.8f);
            var page = Ui.Scroll(Page(view)).Fill(0, Ui.HeaderHeight, 0, GarageBars.TabBarSpace).Having<DoubleClickGuard>();
            return [Ui.Backdrop(), page.As(out view.scrollRect), GarageBars.TabBar(UIViewName.ShopUI)];
        })
        .Titled("SHOP")
        .Having<UIViewController>(controller => controller.DeactiveGameObjectWhenHide = true)
        .Hidden();

    static void OffWhenHidden(UIPopupController controller) => controller.DeactiveGameObjectWhenHide = true;

    static GameObject Page(ShopView view) => Ui.Row(
        Section("SPECIAL OFFERS", "IC_Gift", Tone.Red, Shelf(468, ShelfHeight, SpecialOfferView.CardTemplate, OfferCard.Build))
            .Listing<SpecialOfferView, SpecialOfferData>(out view.specialOfferView),
        Deals(view),
        Section("KUBIKS", "Kubik_Epic", Tone.Purple, ChestCards.ShopSection().As(out view.kubikShopView)),
        Section("GEMS", "IC_Gem", Tone.Blue, Shelf(PackCards.Width, ShelfHeight, GemsShopView.CardTemplate, PackCards.Gems))
            .Listing<GemsShopView, GemsPackData>(out view.gemsShopView),
        Section("COINS", "IC_Coin", Tone.Yellow, Shelf(PackCards.Width, ShelfHeight, CoinsShopView.CardTemplate, PackCards.Coins))
            .Listing<CoinsShopView, CoinsPackData>(out view.coinShopView))
        .Spaced(36).Padded(Ui.Margin, 0);

    static GameObject Deals(ShopView view)
    {
        var shelf = Shelf(DealScreens.CardWidth, (ShelfHeight - Ui.Gap) / 2, DailyDealShopView.CardTemplate, DealScreens.Card);
        shelf.Tall(shelf.Rect().Height + (ShelfHeight + Ui.Gap) / 2);
        return Section("DAILY DEALS", "IC_Store", Tone.Green, shelf)
            .Listing<DailyDealShopView, DailyDealData>(out view.dailyDealShopView)
            .With(Ui.Row(Ui.Icon("IC_Clock", 34), Ui.Caption("New in"), Ui.Number("", 26).Wide(112)
                .As(out view.dailyDealShopView.textCountDownRenewDeal)).Spaced(8).At(Align.TopRight, 16, 12));
    }

    static GameObject Shelf(float cardWidth, float cardHeight, string template, Func<GameObject> card) =>
        Ui.GridSection(cardWidth, cardHeight, sideways: true, new Template(template, card));

    static GameObject Section(string title, string icon, Tone tone, GameObject shelf) => Ui.Column(
            Ui.Banner(title, tone, 56).With(Ui.Icon(icon, 64).At(Align.Left, -14, 2)),
            shelf.On(Skin.Well))
        .Named(title).Aligned(Align.Left).Spaced(8);

    static GameObject Listing<TSection, TData>(this GameObject section, out TSection list)
        where TSection : ShopSection<TData>, new()
    {
        list = section.Add<TSection>();
        return section.As(out list.listView);
    }
}
