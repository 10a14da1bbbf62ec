namespace Tarvolt.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing(int seed)
    {
        using var game = new TestGame(new SessionOptions { Seed = seed });
        var run = new MonkeyRun(game, seed);
        run.Play(actions: 500);

        Assert.True(!run.Faults.Any(), string.Join("\n\n", run.Faults));
        Assert.Contains(nameof(MainGarageView), run.Visited);
    }
}
