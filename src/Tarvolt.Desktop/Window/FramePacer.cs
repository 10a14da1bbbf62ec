using System.Diagnostics;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>Times the frames, and holds them to the display's rate where presenting does not.</summary>
sealed class FramePacer
{
    /// <summary>Just under a refresh, so that a display that does set the pace is never fought with.</summary>
    const double ShortestShareOfRefresh = 0.97;

    long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out what is left of the frame, and answers how long it took in all, in seconds.</summary>
    public float NextFrame(float refreshRate)
    {
        var spare = TimeSpan.FromSeconds(ShortestShareOfRefresh / refreshRate) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero) SDL_DelayPrecise((ulong)spare.TotalNanoseconds);

        long previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }

    /// <summary>Time spent paused is not part of any frame.</summary>
    public void Restart() => _frameStart = Stopwatch.GetTimestamp();
}
