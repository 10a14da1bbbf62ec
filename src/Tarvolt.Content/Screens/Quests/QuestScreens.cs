/*
 * Builds the quest view and the quest popup around one shared board. Board is generic so that each
 * can have its own kind of QuestBoard, and it takes the space to keep clear at the bottom. Each
 * tab is tied to its list by a link in board.linkers, and a click passes that link to ShowTab. The
 * popup adds a header that closes it and counters that drop in from above. Register covers the
 * popup and the icon templates, while View is called directly.
 */
namespace Tarvolt.Content;

/// <summary>The two quest screens, and the board of tabs, chest bar and lists that both show.</summary>
public static class QuestScreens
{
    const float BoardWidth = 1260;
    /// <summary>
    /// The strip holds the tabs and the chest bar, whose 82 and offset of 4 end at 86, just above
    /// the lists.
    /// </summary>
    const float StripHeight = 92;

    public static void Register(Catalog catalog)
    {
        // Clicks beside the popup don't close it; the header's handler calls Hide.
        catalog.AddPopup(UIPopupName.Quest, Popup, controller =>
        {
            (controller.DeactiveGameObjectWhenHide, controller.CloseByClickOutside) = (true, false);
            controller.HideBehavior.Animation.Scale.Enabled = false;
            Transitions.SettleIn(controller.ShowBehavior.Animation, controller.HideBehavior.Animation);
        });
        // The paths are the keys these templates are found by, so they must match the code that
        // asks for them.
        catalog.AddTemplate("Prefabs/UI/tokenCollect", () => Ui.Icon("IC_Token", 52));
        catalog.AddTemplate("Prefabs/UI/kubikPointCollect", () => Ui.Icon("IC_QuestPoint", 52));
    }

    /// <summary>
    /// Passes TabBarSpace so that the lists end above the tab bar. The view starts hidden and is
    /// deactivated whenever it hides.
    /// </summary>
    public static GameObject View() => Ui.View<QuestView>(UIViewName.QuestUI, view =>
        [
            Ui.Backdrop(),
            Board<QuestBoard>(GarageBars.TabBarSpace).As(out view.board),
            GarageBars.TabBar(UIViewName.QuestUI),
        ])
        .Titled("QUESTS")
        .Having<UIViewController>(controller => controller.DeactiveGameObjectWhenHide = true)
        .Hidden();

    /// <summary>
    /// Has no tab bar, so the board may reach the bottom edge. The board gets a reference back to
    /// its popup, and the counters come last so that they drop in over the header.
    /// </summary>
    static GameObject Popup() => Ui.Popup<UIQuestPopup>(popup => Ui.Group(
        Ui.Backdrop(),
        Ui.EdgeShade(Align.Top, 110),
        Ui.Header("QUESTS", () => popup.Hide()),
        Board<QuestPopupBoard>(0).Having<QuestPopupBoard>(board => board.popup = popup).As(out popup.board),
        Counters().As(out popup.counters)));

    static GameObject Board<T>(float bottom) where T : QuestBoard, new()
    {
        // The order inside this list matters: the calls to Tab fill board.linkers, and the last
        // element reads it to add the lists to the page. Elements are evaluated from first to
        // last, so with the linkers moved ahead of the tabs, no list would be added.
        var page = Ui.Group().Named("Board").Having<DoubleClickGuard>().With<T>(board =>
        [
            Ui.Tabs(
                    Tab(board, "DAILY", "IC_Quests", List(QuestRows.Quest).As(out board.questListView), isDefault: true).With(
                        Ui.Badge(NoticeBadgeType.QuestTab),
                        Ui.Badge(NoticeBadgeType.QuestAvailable).At(Align.TopLeft, -7, -8)
                            .Having<NoticeBadgeUI>(badge => badge.background.Color = Palette.Green)),
                    Tab(board, "ACHIEVEMENTS", "IC_Quest_Trophy", List(QuestRows.Achievement).As(out board.achievementListView))
                        .With(Ui.Badge(NoticeBadgeType.AchievementTab)))
                .At(Align.TopLeft, 14, 22),
            ChestBar(board).At(Align.TopRight, 14, 4).As(out board.questKubikRewardUI),
            .. board.linkers.Select(link => link.obj),
        ]);

        // On a wide screen the rows stay in the middle, at a width that can be read.
        var rect = page.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        // Offsets count from the anchors set above: 630 to each side of the middle, and up and
        // down from the screen's own edges. The width is therefore fixed while the height follows
        // the screen.
        rect.SetOffsets(new Vector2(-BoardWidth / 2, bottom), new Vector2(BoardWidth / 2, -Ui.HeaderHeight));
        return page;
    }

    /// <summary>
    /// Takes the row's builder and not a finished row, so that the list can make as many as it
    /// needs.
    /// </summary>
    static GameObject List(Func<GameObject> row) =>
        Ui.List(QuestRows.Height, new Template(QuestBoard.RowTemplate, row)).Spaced(10).Fill(0, StripHeight, 0, 0);

    /// <summary>
    /// The click handler needs the link, and the link needs the finished tab. That is why Ui.Tab
    /// gets null for its handler and the real one is added at the end.
    /// </summary>
    static GameObject Tab(QuestBoard board, string text, string icon, GameObject list, bool isDefault = false)
    {
        var tab = Ui.Tab(text, null, isDefault, icon).AtLeast(260);
        var link = new TabQuestContent(tab.Require<UIVelkTab>(), list);
        board.linkers.Add(link);
        return tab.Having<Button>(button => button.Clicked += () => board.ShowTab(link));
    }

    /// <summary>
    /// The whole bar is the button for claiming the chest. As(out chest) must come first in the
    /// closing chain, since the calls after it store into chest or use its handler.
    /// </summary>
    static GameObject ChestBar(QuestBoard board) => Ui.Box(560, 82).Named("QuestChest").On(Skin.Tile)
        .With<QuestKubikRewardUI>(bar =>
        {
            (bar.board, bar.colorNormal, bar.colorCanClaim) = (board, Palette.Steel, Palette.Yellow);
            // The progress bar runs from 52 to 432, exactly where the chest's picture begins (560
            // - 4 - 124). The point icon comes after the bar so that it covers the bar's left end.
            return
            [
                Ui.Title("", 22).As(out bar.textTitle).At(Align.TopLeft, 72, 8),
                Ui.Bar("Bar_GreenUpgradeBar", 380, out bar.textProgress).As(out bar.progress).At(Align.BottomLeft, 52, 14),
                Ui.Icon("IC_QuestPoint", 58).As(out bar.pointParent).At(Align.Left, 10, 0),
                Ui.Icon(null, 124).As(out bar.imageKubikReward).At(Align.Right, 4, 10).Breathing(0.03f),
            ];
        })
        .As(out QuestKubikRewardUI chest).As(out chest.imageKubikBG).Clickable(chest.OnClaimQuestKubik)
        .Shining(on: false).As(out chest.shine);

    /// <summary>
    /// The second group starts 420 from the right and the first ends at Ui.Margin + 380, so they
    /// stay apart as long as the margin is below 40.
    /// </summary>
    static GameObject Counters() => Ui.Group().Named("Counters").With<QuestCounters>(counters =>
    [
        DroppingIn(Ui.Margin, 380,
            Counter("IC_Coin", 200, out counters.coinTrans).As(out counters.textCoinValue),
            Counter("IC_Gem", 160, out counters.gemTrans).As(out counters.textGemValue)).As(out counters.playerProperties),
        DroppingIn(420, 220, Ui.Box(220, 52,
            Ui.Bar("Bar_BlueChestBar", 196, out counters.textTokenValue, 36).As(out counters.progressBarToken).At(Align.Right),
            Ui.Icon("IC_Token", 52).As(out counters.tokenTrans).At(Align.Left))).As(out counters.silverLootBox),
    ]);

    static GameObject Counter(string sprite, float width, out Transform icon)
    {
        var counter = Ui.Counter(sprite, null, width);
        // Relies on Ui.Counter naming that child "Icon"; the ! only quiets the compiler and checks
        // nothing at run time.
        icon = counter.Transform.Find("Icon")!;
        return counter;
    }

    /// <summary>Waits above the top edge.</summary>
    static GameObject DroppingIn(float fromRight, float width, params GameObject[] content) =>
        Ui.Row(content).Sized(width, Ui.HeaderHeight).At(Align.TopRight, fromRight, -Ui.HeaderHeight)
            .Having<MyTweenPosition>(drop =>
            {
                // Reads the place that At has just given it, one header height above the edge, so
                // At must run first. Moving down by that same height brings the row level with the
                // top of the screen.
                drop.from = drop.Rect().AnchoredPosition3D;
                drop.to = drop.from - Vector3.Up * Ui.HeaderHeight;
            });
}
