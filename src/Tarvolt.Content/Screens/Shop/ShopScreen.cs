namespace Tarvolt.Content;

/// <summary>The shop's page: five sections side by side, in the order of <see cref="ShopView.ShopChildIndex"/>.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Of one tall card, or of two small ones with the gap between them. With the banners above and the scroll bar below,
    /// it leaves the page a little air between the top bar and the tabs at the smallest height, 720.
    /// </summary>
    public const float ShelfHeight = 448;

    const float BannerHeight = 56, UnderBanner = 8, AboveSections = 4, BelowSections = 16;

    /// <summary>The sections with the scroll bar below them, which stay together in the middle of a taller window.</summary>
    const float PageHeight = AboveSections + BannerHeight + UnderBanner + ShelfHeight + 2 * Ui.ListPadding + BelowSections;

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
            var page = Ui.Scroll(Page(view)).Across(PageHeight).Having<DoubleClickGuard>();
            return
            [
                Ui.Backdrop(),
                Ui.Group(page.As(out view.scrollRect)).Fill(0, Ui.HeaderHeight, 0, GarageBars.TabBarSpace),
                GarageBars.TabBar(UIViewName.ShopUI),
            ];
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
        .Spaced(48).Padded(new Edges(Ui.Margin, AboveSections, Ui.Margin, BelowSections));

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
            Ui.Banner(title, tone, BannerHeight).With(Ui.Icon(icon, 64).At(Align.Left, -14, 2)),
            shelf.On(Skin.Well))
        .Named(title).Aligned(Align.Left).Spaced(UnderBanner);

    /// <summary>As wide as the parent, and of the given height in the middle of it.</summary>
    static GameObject Across(this GameObject node, float height)
    {
        var rect = node.Fill().Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        rect.SetOffsets(new Vector2(0, -height / 2), new Vector2(0, height / 2));
        return node;
    }

    static GameObject Listing<TSection, TData>(this GameObject section, out TSection list)
        where TSection : ShopSection<TData>, new()
    {
        list = section.Add<TSection>();
        return section.As(out list.listView);
    }
}
