/*
 * Checks the way from the title screen to the garage or a race, and the cover that hides each
 * scene change. Tests write saved preferences or service settings first, restart so that they are
 * read, and then click as a player would. The later tests watch the scene manager during a change,
 * for clicks, progress, callbacks and the fading of the title.
 */
namespace Tarvolt.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Null leaves the key unwritten, as for a new player. Only an unfinished tutorial at step 0
    /// leads to the race; a step of 1, a finished tutorial or the skip switch leads to the garage.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, SceneName.Desert)]
    [InlineData(0, 0, false, SceneName.Desert)]
    [InlineData(0, 1, false, SceneName.Garage)]
    [InlineData(1, 0, false, SceneName.Garage)]
    [InlineData(null, null, true, SceneName.Garage)]
    public void The_login_leads_to_the_tutorial_race_or_the_garage(int? tutorial, int? step, bool skipSwitch, string scene)
    {
        using var game = new TestGame();
        DataManager.Instance.LoadAllData();
        if (tutorial is not null) Storage.Preferences.Set(PlayerPrefKey.Tutorial, tutorial.Value);
        if (step is not null) Storage.Preferences.Set(PlayerPrefKey.TutorialStep, step.Value);
        if (skipSwitch) ServiceFiles.Write("""{ "remoteConfig": { "skip_basic_tutorial": true } }""");

        // The preferences and the remote switch are written before this, because the restarted
        // game is the one that has to read them.
        game.Restart();
        game.Seconds(0.5f);
        game.DoubleClick("TapToStart");

        game.WaitForScene(scene);
        // The double click must still log a single login.
        Assert.Single(ServiceFiles.Events(), entry => entry is ("analytics", "login_start", _));
    }

    /// <summary>
    /// A returning player who clicks as the window opens, before the managers have read what they keep: the click is not
    /// taken, rather than answered from what they hold before that.
    /// </summary>
    [Fact]
    public void A_click_in_the_very_first_frame_never_sends_a_returning_player_back_to_the_tutorial()
    {
        using var game = new TestGame();
        DataManager.Instance.LoadAllData();
        Storage.Preferences.Set(PlayerPrefKey.Tutorial, 1);

        // Pressed and let go before the first frame, as the window's first events.
        game.Restart();
        game.Mouse(PointerAction.Down, new Vector2(640, 360));
        game.Mouse(PointerAction.Up, new Vector2(640, 360));
        game.Seconds(0.5f);

        var preferences = Storage.Preferences;
        // A tutorial step in the preferences would show that the early click had started the
        // tutorial.
        Assert.Equal((1, false), (preferences.GetInt(PlayerPrefKey.Tutorial), preferences.Has(PlayerPrefKey.TutorialStep)));
        Assert.Equal((SceneName.Login, false), (Scenes.Current, VelkSceneManager.Instance.IsChanging));
        // The same player's later click is taken, which shows that the early one was dropped
        // without blocking the button.
        game.Click("TapToStart");
        game.WaitForScene(SceneName.Garage);
    }

    /// <summary>As a player who taps on while the cover comes down: nothing the garage opens then may follow into the race.</summary>
    [Fact]
    public void The_garage_takes_no_click_once_the_race_is_asked_for_and_no_popup_follows_into_it()
    {
        using var game = new TestGame();
        game.EnterGarage(rich: true);
        var quests = Scenes.FindAll<Label>().First(label => label.Text == "QUESTS" && label.IsLive).GetInParents<Widget>()!;
        // The point is looked up while the garage is still open, so the clicks below land on the
        // quest button's place whatever covers it by then.
        Assert.True(HitTest.TryFindPoint(quests.GameObject, out var point));
        game.Click("QUICK PLAY");
        Assert.True(VelkSceneManager.Instance.IsChanging);
        // Clicks once as soon as the change is asked for and again 0.05 seconds later, when the
        // cover is on its way.
        game.ClickAt(point);
        game.Seconds(0.05f);
        game.ClickAt(point);

        game.WaitUntil(() => SceneName.Tracks.Contains(Scenes.Current) && !VelkSceneManager.Instance.IsChanging, "a track");
        var popups = UIManager.Instance.PopupManager;
        // Looks for the quest popup by name as well, since it could exist without being the
        // visible one on top.
        Assert.Equal((null, null), (popups.GetPopup(UIPopupName.Quest), popups.GetTopVisiblePopup()));
    }

    [Fact]
    public void Each_scene_change_starts_its_progress_afresh_and_calls_back_once()
    {
        using var game = new TestGame();
        game.EnterQuickMatch();
        var scenes = VelkSceneManager.Instance;
        int calls = 0;
        // Stopping time holds the progress at its start, so that leftovers from the previous
        // change would be seen in the text and the slider.
        Time.Scale = 0f;
        scenes.ChangeScene(SceneName.CloudCity, cb: () => calls++);

        game.WaitUntil(() => scenes.CurrentState == LoadState.Loading, "the cover");
        game.Frames(3);
        Assert.Equal(("", 0f), (scenes.txtPercent.Text, scenes.sliderLoad.Value));

        // A late report from the scene that is being left.
        scenes.OnFinishedLoadData();
        Time.Scale = 1f;
        game.WaitForScene(SceneName.CloudCity);
        // A report after the arrival must not run the callback again or bring the cover back.
        scenes.OnFinishedLoadData();
        game.Seconds(0.3f);
        Assert.Equal((1, SceneName.Desert, false), (calls, scenes.LastSceneName(), scenes.bg.GameObject.IsActive));
    }

    [Fact]
    public void The_covers_title_stands_whole_over_the_title_screens_own_and_fades_with_the_cover_elsewhere()
    {
        using var game = new TestGame();
        game.Seconds(0.5f);
        var scenes = VelkSceneManager.Instance;
        // Single makes the test fail if the title screen has no Logo or more than one.
        var titleScreenLogo = Scenes.Find<UISceneLogin>()!.Transform.SelfAndDescendants().Single(node => node.GameObject.Name == "Logo");
        var seen = new List<(float Cover, float Logo, bool InPlace)>();
        game.FrameEnded += () =>
        {
            if (!scenes.bg.GameObject.IsActive) return;
            // The title screen's logo goes away with its scene; from then on there is nothing to
            // line up with and the frame counts as in place.
            bool inPlace = !titleScreenLogo.GameObject.Exists() || titleScreenLogo.Rect().ScreenArea == scenes.logo.Rect().ScreenArea;
            seen.Add((scenes.bg.Alpha, scenes.logo.Alpha, inPlace));
        };

        game.Click("TapToStart");
        game.WaitForScene(SceneName.Desert);
        // Keeps the frames up to the first in which the cover is opaque, which is the part where
        // the title screen still shows through.
        var overTitleScreen = seen.TakeWhile(frame => frame.Cover < 1f).ToList();
        // Assert.All passes on an empty list, so enough frames must have been seen first.
        Assert.True(overTitleScreen.Count > 2);
        Assert.All(overTitleScreen, frame => Assert.Equal((1f, true), (frame.Logo, frame.InPlace)));

        // Drops the frames of the cover coming down, so that the checks below judge only its
        // lifting.
        seen.Clear();
        game.Seconds(0.5f);
        Assert.Contains(seen, frame => frame.Cover is > 0f and < 1f);
        // While the cover lifts, the title must have the same alpha as the cover, unlike over the
        // title screen, where it stays at 1.
        Assert.All(seen, frame => Assert.Equal(frame.Cover, frame.Logo));
        Assert.False(scenes.logo.GameObject.IsActive);
    }
}
