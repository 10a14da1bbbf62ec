/*
 * Plays the first chapter as a simulated newcomer with a fixed seed, then judges the outcome from
 * the journey's diary and the player's saved property. The diary supplies the chapter's minute,
 * the names of the races and the deeds that were done.
 */
namespace Tarvolt.Game.Tests;

public class JourneyTests
{
    [Fact]
    public void A_clumsy_newcomer_wins_the_first_chapter_in_good_time_and_keeps_the_rewards_of_a_quick_match()
    {
        using var game = new TestGame();
        var journey = new Journey(game, seed: 1);

        journey.Play(chapters: 1);

        // A quarter of an hour, with room for two lost races.
        Assert.InRange(journey.Diary.Chapters.Single().Minute, 10, 23);
        Assert.StartsWith("Quick", journey.Diary.Races[^1].Name);
        Assert.True(PlayerDataManager.Instance.Property.Token > 0);
        Deed[] tasted = [Deed.ClaimDailyReward, Deed.ClaimGoal, Deed.OpenChest, Deed.BuyDeal, Deed.UpgradeWeapon, Deed.Restart];
        // Each of these deeds must occur at least once; how often and in which order is left open.
        Assert.All(tasted, deed => Assert.Contains(deed, journey.Diary.Deeds.Keys));
    }
}
