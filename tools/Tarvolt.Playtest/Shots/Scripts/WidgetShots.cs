/*
 * Lays out two sheets of widgets, Controls and Surfaces, photographs each, then has the interface
 * root show its message box, toasts and loading cover. Show turns a page function into a screen,
 * and the small builders at the end fill cards, bars, counters and badges with sample values. The
 * first sheet is destroyed before the second is built, and the loading cover comes last because
 * nothing here takes it down again.
 */
namespace Tarvolt.Playtest;

/// <summary>Every widget of the kit in every state, then the interface root's message box, toasts and loading cover.</summary>
sealed class WidgetShots : ShotScript
{
    public override string Name => "widgets";

    public override void Run(ShotSession game)
    {
        // This script keeps the default session, which starts with no scene, so it builds the
        // global objects itself before it shows a screen or asks for the UIManager.
        GlobalObjects.Build();
        var controls = Show(game, Controls);
        // A second pointer goes down on one button and is never lifted, while the mouse moves over
        // another. That way the pressed and hovered states both show in a single picture.
        game.Host.Input.Add(new PointerInput(1, PointerAction.Down, CenterOf(controls, "PRESSED")));
        game.Mouse(PointerAction.Move, CenterOf(controls, "HOVERED"));
        game.Seconds(0.3f);
        game.Shoot("controls");
        controls.Destroy();

        var surfaces = Show(game, Surfaces);
        // The list gets 30 rows, all made from the template of this name, so the name must match
        // the one that Surfaces registers. The callback ignores the row's index and sets nothing,
        // which leaves the rows alike.
        surfaces.GetInChildren<RecyclingList>()!.Init(30, (list, _) => list.NewItem(nameof(QuestRow)));
        game.Seconds(0.3f);
        game.Shoot("surfaces");
        ShootRoot(game, UIManager.Instance);
    }

    /// <summary>
    /// The message box is answered with NO before the toasts are raised, so it doesn't stand in
    /// their picture. The two toasts are raised together to show the plain and the error style at
    /// once.
    /// </summary>
    static void ShootRoot(ShotSession game, UIManager root)
    {
        root.PopupManager.ShowMessageDialog("CONFIRM", "PURCHASE WITH <color=#FF72C6>120</color> GEM", MessageBoxType.Yes_No);
        game.Seconds(0.5f);
        game.Shoot("message-box");
        game.Click("NO");

        root.AlertManager.ShowAlertMessage("Purchase Success");
        root.AlertManager.ShowAlertMessage("NOT ENOUGH GEM", AlertType.Error);
        game.Seconds(0.8f);
        game.Shoot("toasts");

        root.ShowLoading();
        game.Seconds(0.1f);
        game.Shoot("loading");
    }

    /// <summary>
    /// Builds the page on top of a backdrop inside a construction scope, and runs the game on only
    /// after the scope has closed. The screen has thus been through a frame before CenterOf reads
    /// positions from it.
    /// </summary>
    static GameObject Show(ShotSession game, Func<GameObject[]> page)
    {
        GameObject screen;
        using (Construction.Begin()) screen = Ui.Screen("Sheet", 0, [Ui.Backdrop(), .. page()]);
        game.Frames();
        return screen;
    }

    /// <summary>
    /// Searches the screen itself and everything below it for an object of exactly this name and
    /// takes the first. First throws if there is none, so renaming the HOVERED or PRESSED button
    /// means changing Run too.
    /// </summary>
    static Vector2 CenterOf(GameObject screen, string name) =>
        screen.Transform.SelfAndDescendants().First(node => node.GameObject.Name == name).Rect().ScreenArea.Center;

    /// <summary>
    /// Actions are mostly null because the widgets are only looked at. The row of tones is made
    /// from the enum, so a new tone appears on the sheet by itself, while a new icon has to be
    /// added to Icons.
    /// </summary>
    static GameObject[] Controls() =>
    [
        Ui.Header("CONTROLS", null),
        Ui.Row(Counter("IC_Fuel", "18/20"), Counter("IC_Coin", "12,480"), Counter("IC_Gem", "350"))
            .At(Align.TopRight, Ui.Margin, 16),
        Ui.Column(
            Ui.Row([.. Enum.GetValues<Tone>().Select(tone => Ui.Button($"{tone}".ToUpperInvariant(), tone, null).Wide(160))]),
            Ui.Row(
                Ui.Button("PLAY", Tone.Yellow, null, Size.Large).Shining(),
                Ui.Button("HOVERED", Tone.Blue, null),
                Ui.Button("PRESSED", Tone.Blue, null),
                Ui.Button("DISABLED", Tone.Yellow, null).Disabled(),
                Ui.Button("SMALL", Tone.Green, null, Size.Small).With(Badge("3", NoticeBadgeColor.Red)),
                Ui.Button("SMALL", Tone.Navy, null, Size.Small).With(Badge("New", NoticeBadgeColor.Green))),
            Ui.Row(
                Ui.PriceButton("IC_Gem", out _, null),
                Ui.VideoButton("FREE", null),
                Ui.Button("IC_Upgrade", "UPGRADE", Tone.Green, null),
                Ui.IconButton("IC_Settings", Tone.Navy, null).With(Badge("", NoticeBadgeColor.Default)),
                Ui.RoundButton("IC_Info", Tone.Blue, null),
                Ui.RoundButton("IC_Pause", Tone.Yellow, null),
                Ui.CloseButton(null),
                Ui.KeyCap("A"),
                Ui.KeyCap("SPACE")),
            Ui.Row(
                Ui.Tabs(Ui.Tab("DAILY", null, isDefault: true, "IC_Clock"), Ui.Tab("TROPHIES", null), Ui.Tab("WHEELS", null)),
                Ui.Switch(true, null), Ui.Switch(false, null), Ui.Checkbox(true, null), Ui.Checkbox(false, null),
                Ui.Slider(220, 0.6f, null)).Spaced(20),
            Ui.Row(
                Bar("Bar_GreenUpgradeBar", 1), Bar("Bar_CyanUpgradeBar", 0.6f), Bar("Bar_FuelBar", 0.35f),
                Bar("Bar_YellowChestBar", 0.05f), Bar("Bar_Red", 0),
                Ui.Image(Skin.Ring, 48, 48).Tinted(Palette.Cyan).Filling(FillMode.Radial, 0.7f),
                Ui.Tag("NEW", Palette.Red), Ui.Tag("BEST VALUE", Palette.Orange)),
            Ui.Grid(22, 48, 48, [.. Icons.Select(name => Ui.Icon("IC_" + name))]).Spaced(5))
            .Spaced(20).On(Skin.Panel).Fill(Ui.Margin, Ui.HeaderHeight + 8, Ui.Margin, Ui.Margin),
    ];

    /// <summary>
    /// Names lack the "IC_" that the grid puts in front. There are 22 of them, the same number that
    /// the grid is given first.
    /// </summary>
    static string[] Icons =>
    [
        "Coin", "Gem", "Token", "WinToken", "Fuel", "Exp", "Video", "Lock", "Check", "Clock", "Star", "Upgrade", "Blueprint",
        "Wheel", "Bug", "Settings", "Close", "Back", "Previous", "Next", "Plus", "Info",
    ];

    /// <summary>
    /// The cards along the top go through the rarities and the marks laid over a card, such as the
    /// tick, highlight and lock. Below them stand a list, left empty until Run fills it, and a
    /// dialog.
    /// </summary>
    static GameObject[] Surfaces() =>
    [
        Ui.Row(
            Card(Rarity.Common, "IC_Wheel").With(Ui.Tick().At(Align.Left, 8, -40)),
            Card(Rarity.Rare, "IC_Token").With(Ui.Highlight()),
            Card(Rarity.Epic, "IC_Gem").With(Badge("New", NoticeBadgeColor.Default)),
            Card(Rarity.Legendary, "IC_WinToken").Shining(),
            Card(Rarity.Epic, "IC_Gem").Greyed().With(Ui.Locked()),
            Ui.Card(Rarity.Rare, Ui.CardName("Coins"), Ui.CardArt("IC_Coin"), Ui.CardFooter(Ui.Amount("IC_Gem", "25", 22))))
            .Spaced(34).At(Align.Top, 0, Ui.Margin),
        Ui.Panel(640, 420, Ui.Column(Ui.Heading("LIST"), Ui.List(84, new Template(nameof(QuestRow), QuestRow)).Grow().Stretch())
            .Spaced(4).Fill(18)).At(Align.BottomLeft, Ui.Margin, Ui.Margin),
        Ui.Dialog("OUT OF FUEL", () => { },
            Ui.Box(480, 130, Ui.Sunburst(250, Palette.Yellow), Ui.Icon("IC_Fuel", 120)),
            Ui.Column(
                Ui.Paragraph(
                    "Your tank refills by itself, or you can <color=#FFC425>fill it up now</color> and race on.", 440, 22),
                Ui.Caption("Next fuel in 04:12")).Spaced(4),
            Ui.Row(Ui.VideoButton("+5", null), Ui.PriceButton("IC_Gem", out _, null)).Spaced(24))
            .At(Align.BottomRight, 40, Ui.Margin),
    ];

    static GameObject QuestRow() => Ui.Row(
        Ui.Icon("IC_Star", 52),
        Ui.Column(Ui.Text("Win 3 races"), Bar("Bar_GreenUpgradeBar", 0.65f)).Spaced(4).Aligned(Align.Left).Grow(),
        Ui.Amount("IC_Coin", "250"),
        Ui.Button("GO", Tone.Blue, null, Size.Small)).Spaced(16).Padded(16, 0).Sized(0, 0).On(Skin.Plate);

    /// <summary>
    /// The label and the slider are set separately, so "6/10" and 0.6 have to be changed together.
    /// </summary>
    static GameObject Card(Rarity rarity, string art)
    {
        var card = Ui.Card(
            rarity, Ui.CardArt(art), Ui.CardName($"{rarity}"), Ui.CardLevel("Lv 4"), Ui.CardProgress(out var text, out _));
        (text.Text, card.GetInChildren<Slider>()!.Value) = ("6/10", 0.6f);
        return card;
    }

    /// <summary>
    /// Takes a share from 0 to 1 and words it in twentieths: 0.35 reads "7/20" and 0.05 reads
    /// "1/20".
    /// </summary>
    static GameObject Bar(string fill, float value)
    {
        var bar = Ui.Bar(fill, 160, out var text);
        (bar.Require<Slider>().Value, text.Text) = (value, $"{value * 20:0}/20");
        return bar;
    }

    static GameObject Counter(string icon, string text)
    {
        var counter = Ui.Counter(icon, () => { }, 190).As(out Label label);
        label.Text = text;
        return counter;
    }

    static GameObject Badge(string text, NoticeBadgeColor color) =>
        Ui.Badge().Having<NoticeBadgeUI>(badge => badge.Show(text, color));
}
