namespace Tarvolt.Game.Tests;

/// <summary>A session that fails its test if the game logged an error which the test did not take.</summary>
public sealed partial class TestGame(SessionOptions? options = null) : GameSession(options)
{
    /// <summary>The game's content at hand, but no scene.</summary>
    public static TestGame Empty(SessionOptions? options = null) => new((options ?? new()) with { StartAtLogin = false });

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(5)));
    }
}
