using System.Diagnostics;
using System.Runtime;
using Tarvolt.Desktop;

namespace Tarvolt.Playtest;

/// <summary>A session that draws and times its frames. It makes its sounds too, since they take time and memory.</summary>
sealed class BenchSession : GameSession
{
    /// <summary>
    /// Few frames to a simulated second let a short run see most of a lap. Each carries more simulation for it.
    /// </summary>
    const int FrameRate = 25;

    const float Refresh = 1f / 60;
    const int Mebibyte = 1 << 20;

    readonly IScreen _screen;
    readonly AudioMixer _mixer;
    readonly Vector2[] _frameOfSound = new Vector2[AudioClip.SampleRate / FrameRate];
    FrameLog? _log;
    long _frameStart, _allocatedBefore, _compiledBefore;

    public BenchSession(IScreen screen) : this(screen, new AudioMixer())
    {
    }

    BenchSession(IScreen screen, AudioMixer mixer) : base(
        new SessionOptions { HasWindow = true, FramesPerSecond = FrameRate, Mixer = mixer })
    {
        (_screen, _mixer) = (screen, mixer);
        FrameBegan += BeginFrame;
        FrameEnded += EndFrame;
    }

    public static long MemoryMiB => Environment.WorkingSet / Mebibyte;
    public static long ManagedMiB => GC.GetGCMemoryInfo().TotalCommittedBytes / Mebibyte;
    public static long PeakMemoryMiB => Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte;

    /// <summary>
    /// What earlier measurements left: a game without a window neither collects nor gives memory back when it loads, so the
    /// worlds of earlier simulations and the closed window's textures would otherwise count against the next one.
    /// </summary>
    public static void GiveBackLeftovers()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreeMemory();
    }

    /// <summary>Methods compiled while the game waited, as opposed to those that tiering recompiles in the background.</summary>
    public static long CompiledOnThisThread => JitInfo.GetCompiledMethodCount(currentThread: true);

    /// <summary>Times that the music was wanted before it was made: each is a gap in it.</summary>
    public int MusicShortfalls => _mixer.Shortfalls;

    public QualityChoice Quality { get; set; } = QualityChoice.High;

    /// <summary>Frames in between are only simulated.</summary>
    public int DrawsEvery { get; set; } = 1;

    public GraphicsDevice Device => _screen.Renderer.Device;

    public FrameLog Record(Action play)
    {
        var log = _log = new FrameLog();
        play();
        _log = null;
        return log;
    }

    /// <summary>
    /// The seconds that a player would wait. Meanwhile the game's clock follows the real one, as in its window.
    /// </summary>
    public double TimeWait(Action wait)
    {
        double seconds = 0;
        void Count() => seconds += FrameSeconds = Math.Max((float)Stopwatch.GetElapsedTime(_frameStart).TotalSeconds, Refresh);
        FrameEnded += Count;
        wait();
        FrameEnded -= Count;
        FrameSeconds = 1f / FrameRate;
        return Math.Round(seconds, 2);
    }

    void BeginFrame() => (_frameStart, _allocatedBefore, _compiledBefore) =
        (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), CompiledOnThisThread);

    void EndFrame()
    {
        if (Time.Frame % DrawsEvery == 0) DrawAndLog();

        MixFrameOfSound();
    }

    /// <summary>
    /// As much sound as the frame's time, as the sound device's own thread would take meanwhile. So a long frame behind the
    /// loading cover lets the music that was stopped fade out, and its samples go before the loading's last collection.
    /// </summary>
    void MixFrameOfSound()
    {
        for (int frames = (int)MathF.Round(FrameSeconds * AudioClip.SampleRate); frames > 0; frames -= _frameOfSound.Length)
        {
            _mixer.Mix(_frameOfSound.AsSpan(0, Math.Min(frames, _frameOfSound.Length)));
        }
    }

    void DrawAndLog()
    {
        _screen.Draw((int)Quality);
        _log?.Add(Stopwatch.GetElapsedTime(_frameStart), GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore,
            CompiledOnThisThread - _compiledBefore, Device.Workload);
    }
}
