/*
 * Builds the customization view from two levels of tabs, part lists and an offer panel, and stores
 * their parts in CustomizationView. Opening turns a row of tabs into a CustomizeTabGroup that
 * knows its pages, and Selecting links a tab to a handler of the view. Parts and Colors make the
 * lists, with cards from PartCards. The order of the tabs must match the order of the pages, both
 * for the main tabs and within a page.
 */
namespace Tarvolt.Content;

/// <summary>The customization view: tabs on the left, the car with its offer in the middle, the parts on the right.</summary>
public static class CustomizationScreen
{
    const float PanelWidth = 440;
    const float PanelHeight = 604;
    /// <summary>
    /// The smaller tabs start at 18 and are 54 tall, so they end at 72 and the page's content
    /// begins just below.
    /// </summary>
    const float PageTop = 74;
    const float TabSize = 104;
    const float CardSize = 124;

    /// <summary>Lets four rows fit on a page without scrolling.</summary>
    const float ShortCardHeight = 114;

    const float SwatchSize = 56;
    /// <summary>
    /// Serves as the height of the part list and as the top inset of the color list, so the one
    /// ends where the other begins.
    /// </summary>
    const float TwoRowsOfCards = 2 * CardSize + Ui.Gap + 28;

    /// <summary>
    /// The screen also opens with this shot, matching the body page as the first tab.
    /// </summary>
    static readonly GarageShot BodyShot = new(Camera: (1.2, 2.5, -6.6), LookAt: (.95, .55, 0), Heading: 125);
    static readonly GarageShot WheelShot = new(Camera: (1, 1, -6.3), LookAt: (.85, .58, 0), Heading: 100);
    static readonly GarageShot AccessoriesShot = new(Camera: (1.3, 2.7, -7.4), LookAt: (1.1, .72, 0), Heading: 230);

    public static GameObject Build() => Ui.View<CustomizationView>(UIViewName.CarCustomization, view =>
        {
            // The pages are built before the tabs because the tab group needs their canvases.
            // Their order here is that of MainTabs: body, wheels, extras, trail.
            GameObject[] pages = [BodyPage(view), WheelPage(view), AccessoriesPage(view), TrailPage()];
            return
            [
                MainTabs(view, pages).At(Align.Left, Ui.Margin, -30),
                Ui.Panel(PanelWidth, PanelHeight, pages).At(Align.Right, Ui.Margin, -36),
                Ui.Group(Offer(view).At(Align.Bottom, 0, Ui.Margin)).Fill(Ui.Margin + TabSize, 0, Ui.Margin + PanelWidth, 0),
            ];
        })
        .Having<CustomizationView>(AimCamera).Titled("CUSTOMIZE").Staged(BodyShot);

    /// <summary>
    /// Unpacks each shot into the three vectors the view keeps for a tab. The trail tab has no shot
    /// of its own here.
    /// </summary>
    static void AimCamera(CustomizationView view)
    {
        (view.bodyCameraPosition, view.bodyCameraRotation, view.bodyBaseRotation) = Vectors(BodyShot);
        (view.wheelCameraPosition, view.wheelCameraRotation, view.wheelBaseRotation) = Vectors(WheelShot);
        (view.accessCameraPosition, view.accessCameraRotation, view.accessBaseRotation) = Vectors(AccessoriesShot);

        static (Vector3, Vector3, Vector3) Vectors(GarageShot shot) => (shot.Position, shot.Rotation, shot.BaseRotation);
    }

    /// <summary>
    /// The handlers tell the view which tab was chosen, while the group made by Opening holds the
    /// pages to switch between.
    /// </summary>
    static GameObject MainTabs(CustomizationView view, GameObject[] pages) => Ui.Column(
            MainTab("IC_Paint", "BODY", view.OnTabBodySelected).With(Ui.Badge(NoticeBadgeType.NewBodyDecorFromButton)),
            MainTab("IC_Wheel", "WHEELS", view.OnTabWheelSelected).With(Ui.Badge(NoticeBadgeType.NewWheelFromButton)),
            MainTab("IC_Hat", "EXTRAS", view.OnTabAccessoriesSelected).With(Ui.Badge(NoticeBadgeType.NewAccessoriesButton)),
            MainTab("IC_Trail", "TRAIL", view.OnTabTrailSelected))
        .Opening(pages).As(out view.groupDecorType);

    /// <summary>
    /// The caption about a finish's own color is placed before the paint colors and in the same
    /// area, so it comes into sight when PaintItemView is switched off.
    /// </summary>
    static GameObject BodyPage(CustomizationView view) => TabbedPage(out view.groupBodyType,
        SubTab("IC_Paint", "PAINT", view.OnTabPaintSelected, NoticeBadgeType.NewFlakeFromButton),
        SubTab("IC_Decal", "DECAL", view.OnTabDecalSelected, NoticeBadgeType.NewDecalFromButton),
        Page(
            Parts(out view.FlakeItemView, PartCards.Finish()).Dock(Align.Top, TwoRowsOfCards),
            Ui.Caption("This finish has a color of its own", 20).At(Align.Bottom, 0, 110),
            Colors(out view.PaintItemView, "PAINT COLOR", PartCards.Swatch<PaintDetails>())),
        Page(
            Parts(out view.DecalItemView, PartCards.Picture<DecalDetails>()).Dock(Align.Top, TwoRowsOfCards),
            Colors(out view.DecalColorView, "DECAL COLOR", PartCards.Swatch<DecalColorDetails>())));

    /// <summary>
    /// Has no smaller tabs, so a heading takes their space and the list starts at the same PageTop
    /// as on the other pages.
    /// </summary>
    static GameObject WheelPage(CustomizationView view) => Page(
        Ui.Heading("WHEELS").Dock(Align.Top, 52, new Edges(24, 14)),
        Parts(out view.WheelItemView, PartCards.Picture<WheelDetails>(), ShortCardHeight).Fill(0, PageTop, 0, 8));

    /// <summary>
    /// Both lists are of the same class and differ by their AccessoriesType, which decides what
    /// each one holds.
    /// </summary>
    static GameObject AccessoriesPage(CustomizationView view) => TabbedPage(out view.groupAccessoriesType,
        SubTab("IC_Hat", "HATS", view.OnTabHatAccessoriesSelected, NoticeBadgeType.NewHatFromButton),
        SubTab("IC_Flag", "FLAGS", view.OnTabFlagAccessoriesSelected, NoticeBadgeType.NewFlagFromButton),
        Page(Accessories(out view.HatView, AccessoriesType.HAT)),
        Page(Accessories(out view.FlagView, AccessoriesType.FLAG)));

    static GameObject TrailPage() => Page(Ui.Column(
        Ui.Box(260, 220, Ui.Sunburst(320, Palette.Purple), Ui.Icon("IC_Trail", 150).Bobbing()),
        Ui.Title("COMING SOON")));

    /// <summary>
    /// The trial line, purchase row, pick button and event button share one row, and each has a
    /// field in the view so that it can be shown or hidden alone. The pick button fills two fields,
    /// one for itself and one for its label, because the text changes too.
    /// </summary>
    static GameObject Offer(CustomizationView view) => Ui.Column(
            Ui.Row(Ui.Title("", 34).As(out view.DecorName), Ui.Spacer(), Ui.Title("", 24).As(out view.DecorRarity)).Stretch(),
            Ui.Row(
                TrialLine(view).As(out view.trialLine),
                Ui.Spacer(),
                Purchase(view).As(out view.ButtonPurchase),
                Ui.Button("Pick", Tone.Yellow, view.OnPickClick).OnEnter().As(out view.PickBtn).As(out view.PickLabel),
                Ui.Button("IC_Star", "EVENT", Tone.Purple, null).As(out view.ButtonEvent)).Stretch())
        .Named("Offer").Spaced(8).Padded(new Edges(24, 12, 24, 16)).Wide(600).On(Skin.Panel).Solid().As(out view.offerPanel);

    /// <summary>
    /// PurchaseUI holds the icon, price and buy button, but the clicks go to the view. TRY has no
    /// field of its own, so it comes and goes with the whole row.
    /// </summary>
    static GameObject Purchase(CustomizationView view) => Ui.Row().Named("Purchase").With<PurchaseUI>(purchase =>
    [
        Ui.VideoButton("TRY", view.OnClickedTryButton).AtLeast(150),
        Ui.Button(Tone.Green, view.OnClickedPurchaseButton, Size.Medium,
                Ui.ButtonIcon("IC_Coin").As(out purchase.IconButton), Ui.ButtonText("").As(out purchase.TxtPrice))
            .Named("Buy").As(out purchase.PurchaseButton),
    ]);

    static GameObject TrialLine(CustomizationView view) => Ui.Row(
        Ui.Icon("IC_Clock", 40),
        Ui.Column(Ui.Caption("TRIAL", 16), Ui.Text("", 21).As(out view.TextTrialNotice)).Spaced(0).Aligned(Align.Left)).Spaced(8);

    /// <summary>
    /// The button gets null for its click action because the choice is reported through
    /// OnTabSelected of the tab component that Selecting adds.
    /// </summary>
    static GameObject MainTab(string icon, string text, Action onSelected) =>
        Ui.Button(Tone.Navy, null, Size.Small, Ui.Column(Ui.Icon(icon, 56), Ui.Title(text, 19)).Spaced(2))
            .Named(text).Sized(TabSize, TabSize).Selecting(onSelected);

    /// <summary>
    /// Two of these take 384 of the panel's 440, which leaves 56 for the gap between them and the
    /// sides; a third would not fit.
    /// </summary>
    static GameObject SubTab(string icon, string text, Action onSelected, NoticeBadgeType badge) =>
        Ui.Button(Tone.Navy, null, Size.Small, Ui.Icon(icon, 34), Ui.Title(text, 22))
            .Named(text).Sized(192, 54).Selecting(onSelected).With(Ui.Badge(badge));

    static GameObject Selecting(this GameObject button, Action onSelected) => button.Having<CustomizeTabBtn>(tab =>
    {
        // The group's idle and active sprites are meant for this image, so it must be the one the
        // button draws itself with.
        tab.background = button.Require<Button>().Image!;
        tab.OnTabSelected += onSelected;
    });

    /// <summary>Makes a row of tabs a group that opens these pages.</summary>
    static GameObject Opening(this GameObject tabs, params GameObject[] pages) => tabs.Having<CustomizeTabGroup>(group =>
    {
        (group.tabIdle, group.tabActive) = (Skin.Button(Tone.Navy), Skin.Button(Tone.Blue));
        // Requires a Canvas on each page, so pages have to come from Page or TabbedPage. The tabs
        // are matched to them by position: with four pages, the third tab goes with the third
        // canvas.
        group.subTab = [.. pages.Select(page => page.Require<Canvas>())];
        // Reaches the tabs already in the row, so a tab added after Opening would have no group.
        // Inactive tabs are included, so that one hidden at this time is linked as well.
        foreach (var tab in tabs.GetAllInChildren<CustomizeTabBtn>(includeInactive: true)) tab.customizeTabGroup = group;
    });

    /// <summary>
    /// A canvas for each page lets a tab group switch a page as a unit, and CanvasInput goes along
    /// with it.
    /// </summary>
    static GameObject Page(params GameObject[] content) => Ui.Group(content).Named("Page").Having<Canvas>().Having<CanvasInput>();

    /// <summary>
    /// The result is itself a page, which is why it can be nested in the main tabs. Its inner pages
    /// have their own canvases and belong to the group returned through the out parameter.
    /// </summary>
    static GameObject TabbedPage(out CustomizeTabGroup group, GameObject left, GameObject right, params GameObject[] pages) =>
        Page(Ui.Group(pages).Fill(0, PageTop, 0, 8), Ui.Row(left, right).Opening(pages).At(Align.Top, 0, 18).As(out group));

    /// <summary>
    /// The list component sits on the same object as the grid, so Require finds the RecyclingGrid
    /// there. Rows are as tall as cards are wide unless a caller passes a lower height.
    /// </summary>
    static GameObject Parts<T>(out T list, Template card, float rowHeight = CardSize) where T : PartListView, new() =>
        Ui.CardGrid(CardSize, rowHeight, card).Having<T>(view => view.listView = view.Require<RecyclingGrid>()).As(out list);

    static GameObject Accessories(out AccessoriesView list, AccessoriesType type) =>
        Parts(out list, PartCards.Picture<AccessoriesDetail>(), ShortCardHeight)
            .Having<AccessoriesView>(view => view.accessoriesType = type);

    /// <summary>
    /// Unlike in Parts, the list component sits on the group around the grid. Switching the list
    /// off thus takes its background and heading along.
    /// </summary>
    static GameObject Colors<T>(out T list, string heading, Template swatch) where T : PartListView, new() => Ui.Group()
        .With<T>(view =>
        [
            Ui.Group().On(Skin.Rounded).Tinted(Palette.Ink.Lighter(0.02f)),
            Ui.Caption(heading, 16).At(Align.TopLeft, 14, 8),
            Ui.CardGrid(SwatchSize, SwatchSize, swatch).Spaced(8).Padded(8).Fill(0, 24, 0, 0).As(out view.listView),
        ])
        .Fill(18, TwoRowsOfCards, 18, 8).As(out list);
}
