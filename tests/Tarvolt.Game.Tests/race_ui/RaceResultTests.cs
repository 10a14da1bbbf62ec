/*
 * Ends races at a chosen place and follows the player through results and rewards, checking what
 * is paid, when it is paid and what is stored. EndIn wrecks cars until the place is settled, then
 * the tests click through the panels as a player would. Quick matches pay tokens within a limit,
 * while campaign races pay a coin prize that reaches the purse only after the rewards are left.
 * Amounts are read from the shared player profile, in one test after a restart.
 */
using static Tarvolt.Game.Tests.StagedRace;

namespace Tarvolt.Game.Tests;

public sealed class RaceResultTests
{
    const int FirstNode = 111, BossNode = 141;

    static PlayerPropertyManager Player => Profile.Property;

    [Theory]
    [InlineData(1, 200, 40, 60, true)]
    [InlineData(4, 200, 20, 28, true)]
    [InlineData(5, 200, 16, 22, false)]
    [InlineData(2, 10, 10, 45, false)]
    [InlineData(2, 0, 0, 45, false)]
    public void A_quick_match_pays_by_place_within_the_token_limit_and_saves(
        int place, int limit, int tokens, int exp, bool offersVideo)
    {
        using var game = new TestGame().UnderWay();
        // The limit caps tokens but not experience: second place with 10 left pays 10 tokens, with
        // none left it pays 0 and shows "Exhausted", and both give 45 experience.
        Player.SetTokenLimit(limit);
        game.EndIn(place);
        game.WaitToSee("RACE RESULTS");
        var rows = Scenes.FindAll<ResultItemDetails>().OrderBy(row => row.Transform.SiblingIndex).ToList();
        // Rows are sorted by their order on screen, so the index of "You" is the place less one.
        Assert.Equal(place - 1, rows.FindIndex(row => row.TM_Name.Text == "You"));
        Assert.Equal("Destroyed", rows[^1].TM_TimeCount.Text);

        game.DoubleClick("CONTINUE");
        game.Seconds(0.5f);
        // The double click and this second call both try to open the rewards again. The totals
        // read after the restart must still hold a single payment.
        Hud.ShowView(UIViewName.RewardPanel, place - 1);
        // Half a second in, CONTINUE is open only in the case that offers no video. The others get
        // it within the next two seconds.
        Assert.Equal((offersVideo, place > 4), (game.CanClick("Video"), game.CanClick("CONTINUE")));
        game.Seconds(2f);
        Assert.True(game.CanClick("CONTINUE") && game.Sees(tokens > 0 ? $"+{tokens}" : "Exhausted"));
        // The rank points have a label of their own: the level bar beside them shows the experience.
        Assert.True(game.Sees("-/-"));
        Assert.Equal(tokens > 0, Player.TimeRefreshToken != 0);

        game.Restart();
        game.LoadProfilePastTutorial();
        Assert.Equal((tokens, limit - tokens, exp), (Player.Token, Player.TokenLimit, Player.Exp));
        Assert.Equal(place == 1 ? 1 : 0, Player.VictoryToken);
    }

    [Fact]
    public void A_video_multiplies_the_final_amounts_even_during_the_count_and_a_stored_refill_keeps_its_time()
    {
        using var game = new TestGame().UnderWay();
        Player.SubTokenLimit(10);
        Player.StartTokenRefill();
        var (refill, coins) = (Player.TimeRefreshToken, Player.Coin);
        Profile.CurrencyCollectManager.UpdateCollectReward(30, ItemType.Coin);
        game.EndIn(1);
        game.Click("CONTINUE");
        // Clicked without waiting, while the amounts are still counting up, so the doubling has to
        // use the final 40 tokens and 30 coins.
        game.Click("Video");
        game.Seconds(4.5f);

        Assert.True(game.Sees("+80") && game.Sees("+60") && !game.CanClick("Video"));
        // The extra tokens from the video do not use up the limit: 200 less the 10 taken above and
        // the 40 earned leaves 150. Coins stay unchanged until the rewards are left.
        Assert.Equal((80, 150, refill, coins), (Player.Token, Player.TokenLimit, Player.TimeRefreshToken, Player.Coin));
        game.LeaveRewards();
        game.Seconds(0.2f);
        Assert.Equal(coins + 60, Player.Coin);
        Assert.Single(ServiceFiles.Events(), entry => entry is { Service: "analytics", Name: "end_quick_play" });
    }

    [Theory]
    [InlineData(1, false, 300)]
    [InlineData(1, true, 600)]
    [InlineData(2, false, 0)]
    public void Only_first_place_wins_a_campaign_race_and_the_garage_pays_its_prize(int place, bool watches, int prize)
    {
        using var game = new TestGame().UnderWay(FirstNode);
        int coins = Player.Coin;
        game.EndIn(place);
        game.WaitToSee(place == 1 ? "Victory" : "Defeat");
        game.WaitUntil(() => game.CanClick("CLAIM"), "the rewards");
        Assert.Equal((place == 1, place == 1), (Profile.StoryManager.IsNodeGroupComplete(1, 0), game.CanClick("Video")));
        // Experience is credited at once, but the prize is not yet in the purse. It arrives after
        // LeaveRewards, doubled from 300 to 600 if the video was watched.
        Assert.Equal((place == 1 ? 60 : 45, coins), (Player.Exp, Player.Coin));
        if (watches)
        {
            game.Click("Video");
            game.WaitToSee($"+{prize}");
        }

        game.LeaveRewards();
        game.Seconds(0.2f);
        Assert.Equal(coins + prize, Player.Coin);
    }

    [Fact]
    public void A_beaten_boss_has_his_say_before_the_chapter_ends()
    {
        using var game = new TestGame().UnderWay(BossNode);
        // Completes the groups that come before the boss, so that beating him is all the chapter
        // still needs.
        for (int group = 0; group < StoryDataManager.BossNodeIndex; group++) Profile.StoryManager.CompleteNode(1, group);
        game.EndIn(1);
        // CONTINUE must still be locked here. It opens when the boss has finished, and by then the
        // text equals the chapter's whole victory line.
        game.Seconds(2.5f);
        var view = Scenes.Find<StoryResultPanel>()!;
        Assert.False(view.buttonContinute.Interactable);

        game.WaitUntil(() => view.buttonContinute.Interactable, "the boss to finish");
        Assert.Equal(VelkConfigManager.configStoryChapter.GetConfigByID(1)!.Victory, view.txtDialogue.Text);
        game.Click("CONTINUE");
        game.WaitToSee("CLAIM");
        Assert.True(Profile.StoryManager.IsChapterComplete(1));
    }
}
