/*
 * Tests the daily reward calendar: when the next claim opens, which day it pays and how many cards
 * it gives. The tests claim through OnGetRewardItem and use Restart to move the clock and reload
 * the profile. Time comes from a simulated clock with its own time zone, so the results do not
 * depend on the machine.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class DailyRewardTests
{
    static DailyRewardDataManager Calendar => Player.DailyReward;

    [Theory]
    [InlineData("2030-06-10T23:59:00+01:00", 2, "2030-06-11T00:00:00+01:00")]
    [InlineData("2030-10-27T23:30:00+00:00", 2, "2030-10-28T00:00:00+00:00")] // The last hour of a 25-hour day.
    [InlineData("2030-03-31T12:00:00+01:00", 2, "2030-04-01T00:00:00+01:00")] // A 23-hour day.
    [InlineData("2030-03-30T12:00:00+00:00", 0, "2030-03-31T01:00:00+01:00")] // The clocks jump over midnight.
    [InlineData("2030-10-26T12:00:00+01:00", 1, "2030-10-27T00:00:00+01:00")] // Midnight comes twice.
    public void The_next_claim_opens_when_the_next_local_day_begins(string claimedAt, int hourOfClockChange, string opensAt)
    {
        var clock = new SimulatedClock(DateTimeOffset.Parse(claimedAt), ZoneWithSummerTime(hourOfClockChange));
        using var run = new ProfileRun(clock);
        // Claimed twice on the same day. Together the two calls may pay twice the reward and move
        // the calendar on by one day, no more.
        Calendar.OnGetRewardItem(isAds: true);
        Calendar.OnGetRewardItem(isAds: true);
        Assert.Equal((1, Defaults.coin + 2 * Calendar.GetRewardData(0)!.amountItem), (Calendar.TodayRewardKey, Property.Coin));

        // The offsets are part of the subtraction, so real elapsed time is used. From noon at
        // +01:00 to midnight at +01:00 is 12 hours, for example. At that exact moment the claim is
        // still closed, and one second later it is open.
        run.Game.Restart(DateTimeOffset.Parse(opensAt) - clock.GetUtcNow());
        Assert.False(Calendar.canClaimDailyReward);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Calendar.canClaimDailyReward);
    }

    [Fact]
    public void Missed_days_skip_nothing_and_the_returning_players_calendar_follows_the_first()
    {
        using var run = new ProfileRun();
        var days = configDailyReward.Records.Select(row => row.rewardID).ToList();
        // After the last day of the first calendar comes the first day of the one for returning
        // players. Three days pass between claims, yet the next reward in order is expected and
        // not a later one.
        foreach (var day in days.Append(configDailyReward.GetConfigByPlayer("old")![0].rewardID))
        {
            Assert.Equal(day, Calendar.GetRewardData(Calendar.TodayRewardKey)!.rewardID);
            Calendar.OnGetRewardItem(isAds: false);
            run.Game.Restart(TimeSpan.FromDays(3));
        }

        // The saved count is that of the claims made, not of the days gone by.
        Assert.Contains($"\"dayCount\":{days.Count + 1}", run.Saved(FileDataName.DailyRewards));
    }

    [Theory]
    [InlineData(2005, 50)]
    [InlineData(2019, 5)]
    public void Cards_of_an_owned_weapon_come_tenfold(int weapon, int cards)
    {
        using var run = new ProfileRun();
        // Replaces the saved first day by five cards of the given weapon. Weapon 2005 gets 10 * 5
        // = 50, while 2019 gets the plain 5.
        run.RestartWith(FileDataName.DailyRewards, $$"""{"Data":{"0":{"itemID":{{weapon}},"amountItem":5} } }""");
        Calendar.OnGetRewardItem(isAds: false);
        Assert.Equal(cards, Inventory.GetWeapon(weapon)?.Card);
    }

    /// <summary>
    /// Builds a zone at UTC that adds one hour between the last Sundays of March and October. The
    /// hour decides what happens to midnight: with 0, the spring change jumps from 00:00 to 01:00,
    /// and with 1, the autumn change goes from 01:00 back to 00:00, so midnight comes twice.
    /// </summary>
    static TimeZoneInfo ZoneWithSummerTime(int hour)
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1), LastSundayOf(3), LastSundayOf(10));
        return TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.Zero, "Test", "Winter", "Summer", [rule]);

        // In a floating rule, week 5 means the last such weekday of the month, even if there are
        // only four.
        TimeZoneInfo.TransitionTime LastSundayOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, hour, 0, 0), month, 5, DayOfWeek.Sunday);
    }
}
