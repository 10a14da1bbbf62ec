namespace Tarvolt.Playtest;

/// <summary>How a <see cref="GameSession"/> is set up.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);
    public int FramesPerSecond { get; init; } = 60;
    public bool HasWindow { get; init; }
    public bool DebugKeys { get; init; }
    public SimulatedClock? Clock { get; init; }
    public IShell? Shell { get; init; }
    public AudioMixer? Mixer { get; init; }

    /// <summary>Null for a temporary directory, which lasts through restarts and is deleted with the session.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>False to start with no scene, for a test that builds a small world of its own.</summary>
    public bool StartAtLogin { get; init; } = true;

    /// <summary>Replaces the game's content, for a test that brings templates of its own.</summary>
    public Catalog? Catalog { get; init; }

    /// <summary>Runs at every start, once the engine is up and before the first scene is loaded.</summary>
    public Action? BeforeFirstScene { get; init; }
}
