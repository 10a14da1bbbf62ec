namespace Tarvolt.Game.Tests;

/// <summary>The playtest's less practised drivers, whose races tell whether a newcomer can win.</summary>
public sealed class DrivingSkillTests
{
    [Fact]
    public void A_newcomer_laps_the_desert_well_behind_the_autopilot_brushing_the_walls_and_never_drifting()
    {
        var (newcomer, practised) = (OneLap(DrivingStyle.Learning(0f)), OneLap(DrivingStyle.Practised));

        // A first-time player was timed at about 65 s a lap here, against the autopilot's 40.
        Assert.InRange(newcomer.SimSeconds, 55, 80);
        Assert.True(newcomer.SimSeconds > 1.35 * practised.SimSeconds, $"{newcomer.SimSeconds} s, {practised.SimSeconds} s");
        Assert.True(newcomer.WallTouches > practised.WallTouches, $"{newcomer.WallTouches} touches, {practised.WallTouches}");
        Assert.Equal((0, true), (newcomer.DriftSeconds, practised.DriftSeconds > 0));
    }

    static RaceReport OneLap(DrivingStyle style)
    {
        using var game = RaceTests.OneLapGame();
        game.EnterQuickMatch();
        var report = RaceReport.Drive(game, new Autopilot(game) { Style = style, Seed = 1 });
        Assert.Equal((true, 1), (report.Finished, report.Laps));
        return report;
    }
}
