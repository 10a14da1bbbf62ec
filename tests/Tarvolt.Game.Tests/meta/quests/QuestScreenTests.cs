/*
 * Plays the quest and achievement screens through a running game and checks what the player is
 * paid, what the rows show and which popups stay open. Most tests start through OnQuests, which
 * lets a prepare action set up the player's progress before the quests are opened by clicks. The
 * clicks then change the shared player data, and the asserts read it back through Purse, Points
 * and Player. That data belongs to the running game, so the TestGame must stay alive until the
 * last assert. Double clicks stand for an impatient player and must act once.
 */
using static Tarvolt.Game.Tests.Shopper;

namespace Tarvolt.Game.Tests;

public class QuestScreenTests
{
    const string Matches = nameof(ActionId.Matches);

    /// <summary>
    /// Read afresh at each use, so it gives the chest progress after the clicks made so far.
    /// </summary>
    static int Points => Player.Quest.GetQuestKubikData().kubikProgress;

    /// <summary>
    /// Prepare runs while the garage is being entered, so the rows are first built from the
    /// progress it made. A change made after this returns would test a refresh of the open screen
    /// instead.
    /// </summary>
    static TestGame OnQuests(
        Action prepare, int gems = 0, bool videos = true, bool asView = false, SessionOptions? options = null)
    {
        var game = InGarage(gems: gems, videos: videos, prepare: prepare, options: options);
        // The view is a tab of the pages beside the hub, and the hub's own button opens the popup.
        if (asView) game.Click("CARS");
        game.Click("QUESTS");
        game.Seconds(0.5f);
        return game;
    }

    /// <summary>
    /// Passes both goals with something to spare: the toast test below shows them as 3 matches and
    /// 45 of drift, against 5 and 60 here. Two finished quests are needed so that a second claim by
    /// a double click would show in the purse.
    /// </summary>
    static void FinishTwoQuests()
    {
        Player.CountAction(ActionId.Matches, 5);
        Player.CountAction(ActionId.Drift, 60);
    }

    /// <summary>
    /// Tests that look for waiting, locked or social quests call this first, as a row has to be in
    /// sight to be clicked or seen.
    /// </summary>
    static void ScrollToTheEnd(TestGame game) => game.Scroll(new Vector2(400, 300), -10);

    /// <summary>
    /// The last value is how many times the plain reward is paid: once for a claim, twice for a
    /// video, not at all when no video is available. A video thus gives 2 * 250 = 500 coins and 2 *
    /// 20 = 40 points, shown as 40/100.
    /// </summary>
    [Theory]
    [InlineData("CLAIM", true, false, 1)]
    [InlineData("CLAIM", true, true, 1)]
    [InlineData("Video", true, false, 2)]
    [InlineData("Video", true, true, 2)]
    [InlineData("Video", false, false, 0)]
    public void A_double_click_claims_one_quest(string button, bool videos, bool asView, int times)
    {
        using var game = OnQuests(FinishTwoQuests, videos: videos, asView: asView);
        // Watch waits long enough for two videos in a row, so a wrongly started second one would
        // have paid before the asserts.
        game.Watch(button);
        Assert.Equal((250 * times, 0), Purse);
        Assert.Equal(20 * times, Points);
        Assert.True(game.Sees($"{Points}/100"));
    }

    /// <summary>
    /// The video doubles the 200 coins of the step. One more claim must be left over, which shows
    /// that the double click did not take that as well.
    /// </summary>
    [Theory]
    [InlineData("CLAIM", 200)]
    [InlineData("Video", 400)]
    public void A_double_click_claims_one_step_of_one_achievement(string button, int coins)
    {
        using var game = OnQuests(FinishTwoQuests);
        game.Click("ACHIEVEMENTS");
        game.Watch(button);
        Assert.Equal((coins, 0), Purse);
        Assert.Equal(1, Player.Achievement.GetNumOfAchievementCanClaim());
    }

    [Fact]
    public void An_achievement_that_pays_a_chest_has_no_video_and_makes_way_for_the_opening()
    {
        using var game = OnQuests(() =>
        {
            Player.CountAction(ActionId.CompleteChapter, 2);
            // Recorded before the screen opens, so the claim on offer is the step that pays a
            // chest.
            Player.Achievement.AchievementRewarded(nameof(ActionId.CompleteChapter), 1, "Test");
        });
        game.Click("ACHIEVEMENTS");
        Assert.False(game.CanClick("Video"));

        game.DoubleClick("CLAIM");
        game.WaitForView(UIViewName.KubikOpening);
        // The popup has to be gone by the time the opening is in view, or it would cover the
        // chest.
        Assert.False(IsOpen(UIPopupName.Quest));
    }

    [Fact]
    public void The_quests_button_and_the_quest_tabs_give_each_count_the_same_badge()
    {
        using var game = InGarage(prepare: FinishTwoQuests);
        // Taken before the popup opens, while the badges found are those of the hub.
        var onHub = ShownBadges();
        game.Click("QUESTS");
        game.Seconds(0.5f);
        // The search covers the scenes as a whole, so the badges are narrowed to those inside the
        // popup to keep hub badges out of the comparison.
        var onTabs = ShownBadges().Where(badge => badge.GetInParents<UIQuestPopup>() is not null).ToList();

        // The count of claimable rewards has one badge type on the hub button and another on the
        // tab, while the available count uses the same type in both places.
        Assert.Equal(Look(onTabs, NoticeBadgeType.QuestTab), Look(onHub, NoticeBadgeType.QuestButton));
        Assert.Equal(Look(onTabs, NoticeBadgeType.QuestAvailable), Look(onHub, NoticeBadgeType.QuestAvailable));

        // Keeps the badges for which isHide() returns true, which this test takes as the ones on
        // show.
        static List<NoticeBadgeUI> ShownBadges() => Scenes.FindAll<NoticeBadgeUI>().Where(badge => badge.isHide()).ToList();

        // What tells one count from the other: the colour and the corner.
        static (Color, Vector2) Look(List<NoticeBadgeUI> badges, NoticeBadgeType type)
        {
            // Fails when the type is missing as well as when it appears twice, so two absent
            // badges cannot pass as equal.
            var badge = Assert.Single(badges, badge => badge.noticeType == type);
            return (badge.background.Color, badge.Rect().AnchorMin);
        }
    }

    [Fact]
    public void A_video_that_was_closed_early_is_not_paid_by_a_later_one()
    {
        using var game = OnQuests(FinishTwoQuests);
        game.Click("Video");
        // Closing the video early gives up its reward, and the claim waiting for it must be
        // dropped too.
        game.Tap(Key.Escape);
        // Uses the same placement as the quest's own video. A claim still listening for that
        // placement would be paid when this one ends.
        RewardedVideo.Watch(AdsPlacement.Quest_Reward);
        game.Seconds(LocalAdPanel.Seconds + 0.2f);
        Assert.Equal((0, 0), Purse);
    }

    [Fact]
    public void A_card_reward_is_announced_once_and_in_front_of_the_quests()
    {
        using var game = OnQuests(() => Player.CountAction(ActionId.CollectBox, 10));
        // The four cards may go to a weapon or to the selected car, so both are added up and the
        // test need not know which was drawn.
        var cards = WeaponCards + Player.Inventory.GetCar(Player.Inventory.GetSelectedCar())!.Card;
        // Opens the removal question and declines it, so the reward is announced after another
        // popup has already been over the quests.
        game.Click("Remove");
        game.Click("NO");
        game.Click("CLAIM");
        game.WaitForPopup(UIPopupName.ItemRewarded);
        // GO belongs to the quests underneath, so being unable to click it shows that the
        // announcement lies in front.
        Assert.False(game.CanClick("GO"));

        game.Tap(Key.Escape);
        // Leaves time for a second announcement to turn up, which the next assert would catch.
        game.Seconds(2);
        Assert.False(IsOpen(UIPopupName.ItemRewarded));
        Assert.Equal(cards + 4, WeaponCards + Player.Inventory.GetCar(Player.Inventory.GetSelectedCar())!.Card);
    }

    /// <summary>
    /// Starting from 10 gems, a renewal by gems costs 5 and leaves 5. The video and the wait leave
    /// all 10.
    /// </summary>
    [Theory]
    [InlineData("gems", 5)]
    [InlineData("video", 10)]
    [InlineData("waiting", 10)]
    public void A_removed_quest_is_replaced_for_gems_for_a_video_or_in_time(string way, int gemsLeft)
    {
        using var game = OnQuests(() => { }, gems: 10);
        game.DoubleClick("Remove");
        game.DoubleClick("YES");
        game.Seconds(0.3f);
        ScrollToTheEnd(game);
        // A removed quest stays in the data, marked as completed, until its replacement comes.
        Assert.True(Player.Quest.GetQuestData(Matches)!.isCompleted && game.Sees("New quest in"));

        game.DoubleClick(way == "gems" ? "RenewByGems" : "RenewByVideo");
        if (way == "gems") game.DoubleClick("YES");
        // This case also starts the renewal video, then leaves it early, so the replacement has to
        // come from the four hours and not from the video.
        if (way == "waiting")
        {
            game.Tap(Key.Escape);
            game.StepAway(TimeSpan.FromHours(4));
        }

        game.Seconds(LocalAdPanel.Seconds + 0.2f);
        // Nothing is found for the old quest and no waiting time is left, so the slot was really
        // refilled and not just cleared.
        Assert.Null(Player.Quest.GetQuestData(Matches));
        Assert.Empty(Player.Quest.GetListTimeOfWaitingQuest());
        Assert.Equal((0, gemsLeft), Purse);
    }

    [Fact]
    public void Every_repeatable_quest_can_be_removed_even_while_it_waits_or_is_locked_and_a_card_prize_shows_its_card()
    {
        // At the first level the last two slots are still locked.
        using var game = new TestGame();
        // Goes round InGarage, which would raise the level and unlock the slots. The quest is
        // removed up front so that one row is already waiting.
        game.EnterGarage(prepare: () => Player.Quest.RemoveCurrentQuest(Matches));
        game.Click("QUESTS");
        game.Seconds(0.5f);
        var boxes = Scenes.FindAll<QuestUI>().Single(row => row.textTitle.Text == "Unboxing" && row.GameObject.IsActive);
        Assert.Equal("BG_CardCommon", boxes.imageItemReward.Sprite?.Name);

        ScrollToTheEnd(game);
        var rows = Scenes.FindAll<QuestUI>().Where(row => row.GameObject.IsActive).ToList();
        // One quest was removed, so exactly one row may be waiting. Several rows can be locked,
        // and the first of them will do.
        var waiting = rows.Single(row => row.renewQuestObj.IsActive);
        var locked = rows.First(row => row.lockedQuestObj.IsActive);
        // The two social quests are the exception: their remove button must be hidden, while the
        // other active rows must show theirs.
        Assert.All(rows, row =>
            Assert.Equal(row.textTitle.Text is not ("Fan Club" or "Pit Crew"), row.removeButton.GameObject.IsActive));

        // Declining leaves the quest as it is, so the next row is tested on an unchanged list. The
        // pauses let the question open and close between clicks.
        foreach (var row in new[] { waiting, locked })
        {
            game.Click(row.removeButton);
            game.Seconds(0.3f);
            Assert.True(game.Sees("REMOVE THIS QUEST?"), row.textTitle.Text);
            game.Click("NO");
            game.Seconds(0.5f);
        }
    }

    [Fact]
    public void Too_few_gems_for_a_renewal_open_the_gem_popup_over_the_question()
    {
        // Four gems are one short of the renewal price of 5.
        using var game = OnQuests(() => Player.Quest.RemoveCurrentQuest(Matches), gems: 4);
        ScrollToTheEnd(game);
        game.Click("RenewByGems");
        game.DoubleClick("YES");
        game.WaitForPopup(UIPopupName.GemPopup);
        // The question must stay open underneath, so the player can return to it after getting
        // gems.
        Assert.True(IsOpen(UIPopupName.MessageBox) && game.Sees("Sorry, Not Enough Gem!"));

        game.Click("GO TO SHOP");
        game.Click("Pinch of Gems");
        // The pack adds 40 gems to the 4 held. A renewal charged along the way would leave 39.
        Assert.Equal((0, 44), Purse);
    }

    /// <summary>
    /// The chest costs 100 points: 110 opens it and leaves 10, while 40 is too few and stays
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(110, 10)]
    [InlineData(40, 40)]
    public void The_chest_bar_opens_the_chest_or_tells_about_it(int points, int pointsLeft)
    {
        using var game = OnQuests(() => Player.Quest.GetQuestKubikData().kubikProgress = points);
        game.DoubleClick("QuestChest");
        // Unchanged points mark the case where the chest is not yet earned, so its contents are
        // explained instead of opened.
        if (points == pointsLeft) game.WaitForPopup(UIPopupName.KubikInfo);
        else game.WaitForView(UIViewName.KubikOpening);
        Assert.Equal(pointsLeft, Points);
        Assert.False(IsOpen(UIPopupName.Quest));
        // The garage camera must be on after either way out of the popup, or the scene behind
        // would not be drawn.
        Assert.True(GarageSceneManager.Instance.mainCamera.GameObject.IsActive);
    }

    [Fact]
    public void A_social_quest_opens_its_link_once_and_leaves_the_list_when_claimed()
    {
        var shell = new Browser();
        // The shell is replaced by one that records addresses, so no real browser is started and a
        // link opened twice would show as two entries.
        using var game = OnQuests(() => { }, options: new() { Shell = shell });
        ScrollToTheEnd(game);
        game.DoubleClick(Scenes.FindAll<QuestUI>().Single(row => row.textTitle.Text == "Pit Crew").goToButton.GameObject);
        game.Seconds(2);
        Assert.Equal([Links.ChatGroup], shell.Opened);

        // The quests have to be opened again here, as following the link leaves them. The claim is
        // then in reach without scrolling.
        game.Click("QUESTS");
        game.Click("CLAIM");
        ScrollToTheEnd(game);
        Assert.Equal((0, 10), Purse);
        Assert.False(game.Sees("Pit Crew"));
    }

    [Fact]
    public void A_quest_replaced_while_the_view_was_away_is_listed_from_the_first_frame_that_lays_the_view_out()
    {
        using var game = OnQuests(() => { }, gems: 10, asView: true);
        // The removal leaves a waiting row in the view, and that old row is what could flash up
        // when the view returns.
        game.DoubleClick("Remove");
        game.DoubleClick("YES");

        // Its row in sight as the view goes, which is where a view that comes back lays out what it held.
        ScrollToTheEnd(game);

        // Away from the view, the popup on the hub renews the quest.
        game.Click("RACE");
        game.Click("QUESTS");
        game.Seconds(0.5f);
        ScrollToTheEnd(game);
        game.DoubleClick("RenewByGems");
        game.DoubleClick("YES");
        game.Click("Back");
        game.Click("CARS");
        // Checked before returning to the view, to be sure the popup did renew the quest while the
        // view was away.
        Assert.Null(Player.Quest.GetQuestData(Matches));

        // The view is switched off at this point, so inactive objects have to be searched too.
        var view = Scenes.FindAll<QuestView>(includeInactive: true).Single();
        List<string>? first = null;
        // Attached before the click so that no frame is missed. It yields null until the view is
        // laid out, then keeps the texts of that first frame, as ??= ignores later ones.
        game.FrameEnded += () => first ??= IsLaidOut(view.GameObject) ? TextsLaidOut(view) : null;
        game.Click("QUESTS");
        game.Seconds(0.6f);

        // The texts after 0.6 seconds are the settled state. A first frame that still held the
        // removed quest would differ from them.
        Assert.Equal(TextsLaidOut(view), first);
    }

    /// <summary>What the end of a frame lays out and draws, faded or not: each canvas above it is on.</summary>
    static bool IsLaidOut(GameObject node) =>
        node.IsActiveInHierarchy && CanvasesAbove(node).All(canvas => canvas.Enabled);

    /// <summary>
    /// Starts at the node itself, so its own canvas counts too, and climbs until there is no
    /// parent.
    /// </summary>
    static IEnumerable<Canvas> CanvasesAbove(GameObject node)
    {
        for (var at = node.Transform; at is not null; at = at.Parent)
        {
            if (at.GameObject.Get<Canvas>() is { } canvas) yield return canvas;
        }
    }

    /// <summary>
    /// The search takes in inactive labels and leaves the choice to IsLaidOut, which also looks at
    /// canvases between the label and the view. The order is kept, so rows in a different order
    /// count as a difference.
    /// </summary>
    static List<string> TextsLaidOut(UIView view) =>
    [
        .. view.GetAllInChildren<Label>(includeInactive: true)
            .Where(label => label.Enabled && label.Text.Length > 0 && IsLaidOut(label.GameObject)).Select(label => label.Text),
    ];

    /// <summary>
    /// Matches at 1 of 3 and drift at 30 of 45 are still open and must be shown. The third count
    /// must add no entry.
    /// </summary>
    [Fact]
    public void The_toast_shows_each_open_quest_with_progress_in_turn()
    {
        using var game = InGarage(prepare: () =>
        {
            Player.CountAction(ActionId.Matches, 1);
            Player.CountAction(ActionId.Drift, 30);
            Player.CountAction(ActionId.LikeFanpage, 1);
        });
        Ui.Screen("Toast", UiRoot.ToastOrder, QuestToast.Build().As(out NotiQuestAnim toast));
        toast.ShowNotiQuest();
        List<string> seen = [];
        // One turn takes 4.3 seconds. The text is read 2 seconds in, and only if the toast's right
        // edge is inside the screen, so the third turn shows that nothing follows or repeats.
        for (int turn = 0; turn < 3; turn++)
        {
            game.Seconds(2);
            if (toast.Rect().ScreenArea.Max.X < Display.Width) seen.Add(toast.TextQuestProgress.Text);
            game.Seconds(2.3f);
        }

        Assert.Equal(["1/3", "30/45"], seen);
    }

    /// <summary>
    /// Keeps the addresses in the order they were opened and reports success without leaving the
    /// test.
    /// </summary>
    sealed class Browser : IShell
    {
        public List<string> Opened { get; } = [];

        public bool Open(Uri address)
        {
            Opened.Add($"{address}");
            return true;
        }

        public bool Notify(string title, string body) => true;
    }
}
