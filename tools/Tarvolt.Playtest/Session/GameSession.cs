namespace Tarvolt.Playtest;

/// <summary>The real game on a seeded random source and a simulated clock, played only as a player could play it.</summary>
public partial class GameSession : IDisposable
{
    readonly SessionOptions _options;
    readonly List<string> _errors = [];
    int _starts;

    public GameSession(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        Clock = _options.Clock ?? new SimulatedClock();
        DataPath = _options.DataDirectory ?? Directory.CreateTempSubdirectory("tarvolt-").FullName;
        FrameSeconds = 1f / _options.FramesPerSecond;
        Host = Start();
    }

    public event Action? FrameBegan;

    /// <summary>Where a window draws, or a check looks.</summary>
    public event Action? FrameEnded;

    public EngineHost Host { get; private set; }
    public SimulatedClock Clock { get; }
    public string DataPath { get; }
    public float FrameSeconds { get; set; }

    /// <summary>Simulated time played, through restarts and without the time spent away.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            FrameBegan?.Invoke();
            Host.RunFrame(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames(Scalar.CeilToInt(seconds / FrameSeconds - 1e-3f));

    /// <summary>Plays on until the condition holds; false if it never did.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout = 10f)
    {
        for (double end = SecondsPlayed + timeout; !condition(); Frames())
        {
            if (SecondsPlayed >= end) return false;
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float timeout = 10f)
    {
        if (!TryWaitUntil(condition, timeout)) throw Failure($"Waited {timeout} s in vain for {what}.");
    }

    /// <summary>What the window reports when the player turns to another window, and when they come back.</summary>
    public void LoseFocus() => Host.SetPaused(true);

    /// <inheritdoc cref="LoseFocus"/>
    public void RegainFocus() => Host.SetPaused(false);

    /// <summary>Puts the game in the background for a while, and brings it back.</summary>
    public void StepAway(TimeSpan time)
    {
        Host.SetPaused(true);
        Clock.Advance(time);
        Host.RunFrame(FrameSeconds);
        Host.SetPaused(false);
        Frames();
    }

    /// <summary>Quits, and starts again on the same data directory.</summary>
    public void Restart(TimeSpan timeAway = default, Action? whileClosed = null)
    {
        Host.Dispose();
        Clock.Advance(timeAway);
        whileClosed?.Invoke();
        Host = Start();
    }

    /// <summary>An exception that also says what was on the screen and in the log.</summary>
    public PlaytestException Failure(string message) => new(string.Join('\n',
        [message, $"Scene: {Scenes.Current}. On screen: {string.Join(" | ", VisibleTexts())}", .. _errors.Distinct().Take(5)]));

    public virtual void Dispose()
    {
        Host.Dispose();
        if (_options.DataDirectory is null && Directory.Exists(DataPath)) Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }

    EngineHost Start()
    {
        var setup = new EngineSetup
        {
            Seed = _options.Seed + 1000 * _starts++,
            Clock = Clock,
            DataDirectory = DataDirectory.Open(DataPath),
            ScreenSize = _options.ScreenSize,
            HasWindow = _options.HasWindow,
            DebugKeys = _options.DebugKeys,
            Shell = _options.Shell,
            Mixer = _options.Mixer,
            OnLog = Record,
        };
        var host = _options.Catalog is { } own ? new EngineHost(setup with { Catalog = own }) : GameHost.StartEmpty(setup);
        _options.BeforeFirstScene?.Invoke();
        if (_options.StartAtLogin) Scenes.LoadNow(GameHost.FirstScene);
        return host;
    }

    void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) _errors.Add(message);
    }
}
