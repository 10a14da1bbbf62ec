namespace Tarvolt.Engine;

/// <summary>Everything that a run takes from outside. The same set-up and the same inputs give the same run.</summary>
public sealed record EngineSetup
{
    public Catalog Catalog { get; init; } = new();
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>The run takes it over and closes it at its end. Without one, nothing outlasts the run.</summary>
    public DataDirectory? DataDirectory { get; init; }

    /// <summary>False when nothing will be drawn, so that purely visual work can be skipped.</summary>
    public bool HasWindow { get; init; }

    public Hardware Hardware { get; init; } = Hardware.Typical;

    /// <summary>Hears what is played. Without one, sounds keep their timing but no sample is ever made.</summary>
    public AudioMixer? Mixer { get; init; }

    /// <summary>Turns on the keys that cheat.</summary>
    public bool DebugKeys { get; init; }

    public IShell? Shell { get; init; }
    public Action<LogLevel, string>? OnLog { get; init; }
}
