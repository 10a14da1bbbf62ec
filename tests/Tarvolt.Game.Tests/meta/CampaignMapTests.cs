/*
 * Plays the campaign map by clicks and keys and checks what it charges, pays and unlocks. Most
 * tests begin with OpenMap, which prepares the player's data while entering the garage and then
 * clicks through to the map. Amounts are read from the screen and compared with the player data,
 * so the tests follow the configured prices. Where a race must not begin, Story.IsStoryMode has to
 * stay false.
 */
namespace Tarvolt.Game.Tests;

public sealed class CampaignMapTests : IDisposable
{
    readonly TestGame _game = new();

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;
    static StoryDataManager Story => PlayerDataManager.Instance.StoryManager;
    static int FuelLimit => VelkConfigManager.Defaults.fuelLimit;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_click_on_play_pays_for_the_chosen_race_once_and_starts_it()
    {
        var map = OpenMap();
        _game.Click("Stop2");
        Assert.Equal("Rush", map.title.Text);
        // The price is read before the click, while the map is still on screen.
        int cost = int.Parse(map.txt_fuelRequire.Text);

        _game.DoubleClick("PLAY");
        // This calls the handler directly, past the button, so a third attempt must also leave the
        // fuel charged only once.
        map.OnClickPlayButton();

        Assert.Equal(FuelLimit - cost, Property.Fuel);
        // Fuel was full until now; spending some has to start the refill clock, whose next tick
        // lies in the future.
        Assert.True(Property.TimeRefreshFuel > DateUtils.UtcMilisecondNow());
        Assert.Equal((1, 1, 121), (Story.CurrentChapter, Story.CurrentNodeIndex, Story.CurrentNodeId));
        Assert.Equal(1, Story.TimeRetryOfNode(121));
        _game.WaitForScene(SceneName.Desert);
    }

    [Fact]
    public void A_won_race_pays_the_rewards_that_the_map_showed_and_ticks_its_stop()
    {
        var map = OpenMap();
        _game.Click("Stop3");
        // The slice drops the sign in front of the number. The sum is taken now because the map is
        // gone once the race scene loads.
        int coins = Property.Coin + int.Parse(map.firstRewardAmount.Text[1..]);
        Assert.Equal("Kubik_Token", map.IC_SecondReward.Sprite?.Name);
        _game.Click("PLAY");
        _game.WaitForScene(SceneName.Desert);

        // Completing the node through the story data takes the place of driving the race to a win.
        Story.CompleteCurrentNode();
        VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
        _game.WaitForScene(SceneName.Garage);
        _game.WaitToSee("TOKEN KUBIK");
        Assert.True(Property.Coin >= coins);
        _game.Click("Close");
        _game.Seconds(0.5f);
        _game.Tap(Key.Escape);

        _game.Click("CAMPAIGN");
        // The garage was loaded anew, so the view has to be fetched again. Only index 2, which is
        // Stop3, may carry a tick.
        map = _game.WaitForView<StoryView>(UIViewName.StoryMode);
        Assert.Equal([false, false, true, false], map.nodes.Select(stop => stop.completeTick.IsActive));
        Assert.Equal("Race", map.title.Text);
    }

    [Fact]
    public void Only_the_chapter_in_progress_can_be_played()
    {
        var map = OpenMap(() => GarageEntry.CompleteChapter(1));
        Assert.Equal("Chapter 2", map.chapterName.Text);
        _game.Click("Stop3");

        _game.Click("Next");
        Assert.True(_game.Sees("Complete previous chapter to unlock!"));
        // Exists is true as soon as one stop can be pressed, so the assertion demands that none
        // can, and PLAY neither.
        Assert.False(_game.CanClick("PLAY") || map.nodes.Exists(stop => stop.button.Interactable));

        _game.Click("Previous");
        Assert.Equal("Race", map.title.Text);
        Assert.True(_game.CanClick("PLAY"));

        // This second step back reaches chapter 1, which is finished and has no chapter before it.
        _game.Click("Previous");
        Assert.True(_game.Sees("Completed"));
        Assert.False(_game.CanClick("PLAY") || _game.CanClick("Previous"));
    }

    [Fact]
    public void A_finished_campaign_opens_at_its_last_chapter()
    {
        // The count is read inside the lambda, which runs during the garage's preparation, when
        // the player data can be asked for it.
        var map = OpenMap(() => Enumerable.Range(1, Story.NumberOfChapter).ToList().ForEach(GarageEntry.CompleteChapter));
        Assert.Equal($"Chapter {Story.NumberOfChapter}", map.chapterName.Text);
        _game.Click(map.fakeArrow);
        _game.WaitToSee("New chapter coming soon");
    }

    [Fact]
    public void The_boss_turns_the_player_away_until_the_crew_is_beaten_and_then_challenges_them_once()
    {
        var map = OpenMap();
        var chapter = VelkConfigManager.configStoryChapter.GetConfigByID(1)!;
        _game.Click("Boss");
        HearOut(chapter.Notice);
        Assert.Equal("Race", map.title.Text);

        // The loop ends before BossNodeIndex, so the whole crew is beaten and the boss is still
        // open. The map must then be reopened, since the boss gives his challenge as it opens.
        for (int group = 0; group < StoryDataManager.BossNodeIndex; group++) Story.CompleteNode(1, group);
        Reopen();
        HearOut(chapter.Intro);
        Assert.Equal("Boss", map.title.Text);

        // The same view is shown again without a scene change, so the map variable still holds;
        // this time the boss must stay silent.
        Reopen();
        Assert.False(map.bossIntro.GameObject.IsActive);
    }

    [Fact]
    public void Enter_leads_from_the_hub_over_the_map_into_the_chosen_race()
    {
        _game.EnterGarage();
        _game.Tap(Key.Enter);
        _game.WaitForView(UIViewName.StoryMode);
        _game.Seconds(0.5f);
        _game.Tap(Key.Enter);
        _game.WaitForScene(SceneName.Desert);
        Assert.Equal(111, Story.CurrentNodeId);
    }

    /// <summary>
    /// Escape is tried both early and late in the boss's speech. Enter matters because on the bare
    /// map it starts the race, and here it may only dismiss the boss.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, 0.2f)]
    [InlineData(Key.Escape, 3f)]
    [InlineData(Key.Enter, 3f)]
    public void The_boss_is_sent_off_by_a_key_and_the_map_stays(Key key, float secondsListened)
    {
        var map = OpenMap();
        _game.Click("Boss");
        _game.Seconds(secondsListened);
        _game.Tap(key);
        _game.Seconds(0.5f);

        Assert.False(map.bossIntro.GameObject.IsActive);
        Assert.True(map.IsVisible() && _game.CanClick("PLAY"));
        Assert.False(Story.IsStoryMode);
    }

    [Fact]
    public void The_tank_refills_on_the_screen_until_it_is_full()
    {
        var map = OpenMap(() => LeaveFuel(FuelLimit - 2));
        // The config holds minutes, the game clock takes seconds. Two units are missing, so the
        // tank needs two periods, each waited out with one second to spare.
        float period = VelkConfigManager.Defaults.timeRefreshFuel * 60;
        Assert.Matches(@"^1 Fuel in 01:5\d$", map.timeRefresh.Text);

        _game.Seconds(period + 1);
        Assert.Equal($"{FuelLimit - 1}/{FuelLimit}", map.fuelNumber.Text);

        // Once full, the countdown text is empty and the stored refill time is back to 0.
        _game.Seconds(period + 1);
        Assert.Equal(($"{FuelLimit}/{FuelLimit}", "", 0L), (map.fuelNumber.Text, map.timeRefresh.Text, Property.TimeRefreshFuel));
    }

    [Fact]
    public void Short_of_fuel_the_tank_is_filled_for_the_price_shown()
    {
        var map = OpenMap(() => LeaveFuel(1));
        int gems = Property.Gem;
        _game.Click("PLAY");
        _game.WaitToSee($"+{FuelLimit - 1}");
        Assert.False(Story.IsStoryMode);

        // One gem buys one unit: with 1 left of a limit of 10, say, the popup would offer 9 fuel
        // for 9 gems.
        _game.Click("Price");
        _game.WaitToSee($"PURCHASE WITH {FuelLimit - 1} GEM");
        _game.DoubleClick("YES");
        _game.Seconds(0.5f);

        Assert.Equal((FuelLimit, gems - (FuelLimit - 1)), (Property.Fuel, Property.Gem));
        Assert.Equal(($"{FuelLimit}/{FuelLimit}", ""), (map.fuelNumber.Text, map.timeRefresh.Text));
    }

    [Fact]
    public void Short_of_fuel_a_video_adds_what_it_promised()
    {
        OpenMap(() => LeaveFuel(1));
        _game.Click("PLAY");
        _game.WaitToSee("+5");
        _game.DoubleClick("WATCH");
        // The wait is long enough for two videos in a row, so a second payout from the double
        // click would show as 11 instead of 6.
        _game.Seconds(2 * LocalAdPanel.Seconds + 1);

        Assert.Equal(6, Property.Fuel);
        Assert.True(_game.CanClick("PLAY"));
    }

    static void LeaveFuel(int fuel)
    {
        Property.SetFuel(fuel);
        Property.StartFuelRefill();
    }

    StoryView OpenMap(Action? prepare = null)
    {
        _game.EnterGarage(prepare: prepare);
        _game.Click("CAMPAIGN");
        return _game.WaitForView<StoryView>(UIViewName.StoryMode);
    }

    /// <summary>
    /// Waits for the boss's line, lets it stand for a moment and closes it with a double click,
    /// whose second half must not start a race on the map underneath.
    /// </summary>
    void HearOut(string dialogue)
    {
        _game.WaitToSee(dialogue);
        _game.Seconds(1.1f);
        _game.DoubleClick("CONTINUE");
        Assert.False(Story.IsStoryMode);
    }

    void Reopen()
    {
        _game.Click("Back");
        _game.Click("CAMPAIGN");
        _game.WaitForView(UIViewName.StoryMode);
    }
}
