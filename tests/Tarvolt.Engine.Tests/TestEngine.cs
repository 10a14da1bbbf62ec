namespace Tarvolt.Engine.Tests;

/// <summary>An empty run on a simulated clock. It fails the test on disposal if an error was logged and not taken.</summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    readonly List<string> _errors = [];

    public TestEngine(EngineSetup? setup = null) => Host = new EngineHost((setup ?? new EngineSetup()) with { OnLog = Record });

    public EngineHost Host { get; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.RunFrame(FrameSeconds);
    }

    public void Seconds(float seconds) => Frames(Scalar.RoundToInt(seconds / FrameSeconds));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) _errors.Add(message);
    }
}
