namespace Tarvolt.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 500)]
    [InlineData(3, 500)]

    // Once clicked the garage's quests while the race was being loaded, and the popup went on into the race.
    [InlineData(970689805, 8620)]
    public void Random_input_breaks_nothing(int seed, int actions)
    {
        using var game = new TestGame(new SessionOptions { Seed = seed });
        var run = new MonkeyRun(game, seed);
        run.Play(actions);

        Assert.True(!run.Faults.Any(), string.Join("\n\n", run.Faults));
        Assert.Contains(nameof(MainGarageView), run.Visited);
    }
}
