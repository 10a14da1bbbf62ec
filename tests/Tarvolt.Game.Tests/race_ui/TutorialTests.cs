/*
 * Plays the tutorial as a newcomer would, from the first race to the first campaign race, and
 * checks that no route through it gets stuck. A TutorialDriver does the playing: Begin starts it,
 * PlayUntil stops when a given lesson is awaited, DriveToLesson goes on until that lesson is
 * showing, and FinishRace and EnterCampaign cover the rest. LessonShown reports lessons as they
 * appear, so handlers must be attached before the driver moves on. Time.Scale is the main sign of
 * trouble, since lessons slow or stop time and must give it back.
 */
using static Tarvolt.Game.Tests.StagedRace;
using static Tarvolt.Game.TutorialAction;

namespace Tarvolt.Game.Tests;

public sealed class TutorialTests
{
    static TutorialAction Awaited => TutorialManager.Instance.CurAction;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_newcomer_is_given_every_lesson_once_and_all_in_the_first_lap(int scheme)
    {
        using var game = WithScheme(scheme);
        var newcomer = new TutorialDriver(game);
        List<TutorialAction> lessons = [];
        // Attached before Begin, so the opening lessons are recorded as well.
        newcomer.LessonShown += lessons.Add;
        newcomer.Begin();
        newcomer.PlayUntil(EndFirstMatch);
        Assert.Equal((0, (ControlType)scheme), (Car.CurrentLap, Controls.controlType));
        Assert.True(SpawnManager.Instance.itemSpawnPosContainer!.IsActive);

        newcomer.FinishRace();
        TutorialAction[] expected =
        [
            NPCStartGame, NPCStartGame, NPCStartBoost, CheckpointSteering, CheckpointDriftRight, CheckpointDriftLeft,
            NPCChargeDrift, UseItem, EndFirstMatch,
        ];
        // Compares order and number together: a lesson that is skipped, repeated or out of turn
        // fails. NPCStartGame is expected twice.
        Assert.Equal(expected, lessons);
        Assert.Equal(1, Storage.Preferences.GetInt(PlayerPrefKey.TutorialStep));
        Assert.Equal((200, true), (Profile.Property.TokenLimit, Profile.Property.IsCompleteTutorial));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Mashing_the_keys_never_leaves_the_game_frozen(int seed)
    {
        using var game = new TestGame();
        new TutorialDriver(game).Begin();
        // A fixed seed makes the same keys come in the same order on each run, so a failure can be
        // repeated.
        var random = new Random(seed);
        Key[] keys = [Key.Space, Key.A, Key.D, Key.S, Key.J, Key.K, Key.L, Key.Escape];
        // Adds 0.05 for each pass that ends with time slowed or stopped, and falls back to 0 as
        // soon as time runs normally. The limit of 15 s therefore means about 300 such passes in a
        // row.
        for (float frozen = 0f; game.SecondsPlayed < 40; frozen = Time.Scale < 1f ? frozen + 0.05f : 0f)
        {
            // Each pass presses or releases one key at random, so several can be down together.
            game.SetKey(keys[random.Next(keys.Length)], random.Next(2) == 0);
            game.Seconds(0.05f);
            Assert.True(frozen < 15f, $"Frozen at {Awaited}.");
        }

        // Not freezing is not enough: within the 40 s the mashing must also have carried the
        // tutorial past the start boost.
        Assert.True(Awaited > NPCStartBoost);
    }

    [Fact]
    public void Nitro_ahead_of_its_lesson_skips_it_and_still_brings_back_the_item_boxes()
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        newcomer.PlayUntil(NPCChargeDrift);
        // Using nitro while its lesson is still ahead moves on to the next lesson, and the item
        // boxes must return with it or the rest of the race would go without them.
        game.Tap(Key.J);
        Assert.Equal((UseItem, true), (Awaited, SpawnManager.Instance.itemSpawnPosContainer!.IsActive));
        newcomer.PlayUntil(EndFirstMatch);
        Assert.Equal((0, 1f), (Car.CurrentLap, Time.Scale));
    }

    [Fact]
    public void An_early_press_keeps_the_start_boost_for_its_lesson_which_the_mouse_can_answer()
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        newcomer.PlayUntil(NPCStartBoost);
        game.WaitToSee("WAIT FOR IT");
        game.Seconds(0.2f);
        // This press comes while the prompt still says to wait. It must not use up the boost,
        // because the lesson then stops time completely and needs an answer to start it again.
        game.Tap(Key.Space);
        game.WaitUntil(() => Time.Scale == 0f, "the lesson");
        game.Click(Hud.startBoost);
        Assert.Equal((true, 1f), (game.Sees("PERFECT LAUNCH!"), Time.Scale));
    }

    [Fact]
    public void The_nitro_and_weapon_lessons_bring_their_means_and_pass_by_themselves()
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        foreach (var lesson in new[] { NPCChargeDrift, UseItem })
        {
            newcomer.PlayUntil(lesson);
            // With the item boxes off, the full nitro charge and the two shots can only come from
            // the lesson itself.
            SpawnManager.Instance.itemSpawnPosContainer!.SetActive(false);
            newcomer.DriveToLesson();
            Assert.Equal(0.3f, Time.Scale);
            Assert.True(lesson == UseItem ? Controls.textWeaponsAmount[0].Text == "2" : Car.NitroChargePercent >= 100f);
            // No key is pressed during these seconds, so the lesson has to end by itself. The
            // check after it relies on the enum listing the lessons in playing order.
            game.Seconds(4.1f);
            Assert.Equal((lesson + 1, 1f), (Awaited, Time.Scale));
        }
    }

    [Theory]
    [InlineData(CheckpointDriftRight, false, 6)]
    [InlineData(NPCChargeDrift, true, 6)]
    [InlineData(CheckpointDriftLeft, false, 1)]
    [InlineData(UseItem, true, 1)]
    public void A_newcomer_who_is_wrecked_or_wins_early_still_reaches_the_garage(
        TutorialAction lesson, bool duringTheLesson, int place)
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        newcomer.PlayUntil(lesson);
        if (duringTheLesson) newcomer.DriveToLesson();
        // Place 6 spares the first five opponents and wrecks the player; place 1 wrecks every
        // opponent and leaves the player the winner. Either way the lessons still to come are cut
        // off, and the garage step must be awaited with time at normal speed.
        game.EndIn(place);
        newcomer.FinishRace();
        Assert.Equal((HitCampaign, 1f), (Awaited, Time.Scale));
    }

    [Fact]
    public void The_garage_step_outlasts_a_restart_and_lets_only_its_two_clicks_through()
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        newcomer.PlayUntil(CheckpointDriftRight);
        Wreck(Car);
        newcomer.FinishRace();
        // The restart comes before the garage step is answered, so the step has to be taken up
        // again from what was stored.
        game.Restart();
        game.Click("TapToStart");
        game.WaitForScene(SceneName.Garage);

        newcomer.LessonShown += lesson =>
        {
            game.Tap(Key.Escape);
            game.Seconds(0.5f);
            // For each garage lesson, exactly one button on screen may accept a click, and the
            // Escape pressed before it must not have opened a popup.
            Assert.Single(Scenes.FindAll<Button>(), button => game.CanClick(button.GameObject));
            Assert.Equal((lesson, 0), (Awaited, UIManager.Instance.PopupManager.VisiblePopups.Count));
        };
        newcomer.EnterCampaign();
        game.WaitForTheStart();
        Assert.Equal((true, 1), (TutorialManager.isCompletedTutorial, Storage.Preferences.GetInt(PlayerPrefKey.Tutorial)));
        // With the tutorial complete, Escape has to open the race settings again.
        game.Tap(Key.Escape);
        game.WaitToSee("QUIT RACE");
    }

    [Fact]
    public void The_guide_points_out_the_campaign_race_without_covering_a_word_of_the_map()
    {
        using var game = new TestGame();
        var newcomer = new TutorialDriver(game);
        newcomer.Begin();
        newcomer.FinishRace();
        newcomer.LessonShown += lesson =>
        {
            // The handler runs for each lesson in the garage, but only this one points at the
            // campaign race on the map.
            if (lesson != HitPlayCampaign) return;
            game.Seconds(0.5f);
            var light = Assert.Single(Scenes.FindAll<Spotlight>());
            var marks = light.GameObject.GetAllInChildren<LayoutRect>()
                .Where(rect => rect.GameObject.Name is "Arrow" or "Remark")
                .Select(rect => rect.ScreenArea)
                .ToList();
            // Insists on both marks, because with an empty list nothing could count as covered and
            // the check below would pass without testing anything.
            Assert.Equal(2, marks.Count);

            var map = Assert.Single(Scenes.FindAll<StoryView>());
            // Empty labels are left out, since they show no word to cover. The texts are kept, so
            // a failure names what is hidden.
            var covered = map.GameObject.GetAllInChildren<Label>()
                .Where(label => label.Text.Length > 0)
                .Where(label => marks.Any(mark => !mark.Intersect(label.Rect().ScreenArea).IsEmpty))
                .Select(label => label.Text);
            Assert.Empty(covered);
        };
        // The assertions above run inside this call, when the lesson is shown.
        newcomer.EnterCampaign();
    }
}
