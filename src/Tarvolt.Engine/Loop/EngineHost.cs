namespace Tarvolt.Engine;

/// <summary>Owns one run: starts it, steps it frame by frame and, when disposed, leaves nothing of it behind.</summary>
public sealed class EngineHost : IDisposable
{
    bool _disposed;

    public EngineHost(EngineSetup setup)
    {
        Run.Reset();
        Log.Written += setup.OnLog;
        Rng.Seed(setup.Seed);
        WallClock.Source = setup.Clock;
        if (setup.DataDirectory != null) Storage.Use(setup.DataDirectory);
        Assets.Catalog = setup.Catalog;
        Soundscape.Mixer = setup.Mixer;
        App.HasWindow = setup.HasWindow;
        App.DebugKeys = setup.DebugKeys;
        Hardware.Current = setup.Hardware;
        App.Shell = setup.Shell;
        Resize(setup.ScreenSize.Width, setup.ScreenSize.Height);
    }

    /// <summary>What is put here reaches the game at the start of the next frame.</summary>
    public InputQueue Input { get; } = new();

    public void Resize(int width, int height)
    {
        Display.Width = Math.Max(width, 1);
        Display.Height = Math.Max(height, 1);
    }

    /// <summary>Tells every component that the program went to the background or came back. No frame runs in between.</summary>
    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused) return;
        App.IsPaused = paused;
        if (paused) Input.ReleaseEverything();
        if (paused) Soundscape.Mixer?.Submit([]);
        Lifecycle.Broadcast(component => component.NotifyPause(paused));

        // No frame runs while paused, but the window goes on drawing what the components have just put on the screen.
        CanvasLayers.RebuildLayouts();

        // A program in the background may be ended without another frame.
        Storage.EndFrame();
    }

    public void RunFrame(float realSeconds)
    {
        if (App.IsPaused)
        {
            App.Idle();
            return;
        }

        Time.BeginFrame(realSeconds);
        Scenes.AdvanceLoad();
        Input.Deliver();
        CanvasLayers.FitToDisplay();
        PointerRouter.Route();
        Lifecycle.RunStartHooks();
        InputGate.OpenIfStarted();
        while (Time.NextPhysicsStep()) RunPhysicsStep();
        Lifecycle.RunFrameHooks();
        Tweens.Advance();
        Routines.Resume(RoutinePhase.Frame);
        Timers.Advance();
        Lifecycle.RunAfterFrameHooks();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyMarked();
        Soundscape.Update();
        CanvasLayers.RebuildLayouts();
        Storage.EndFrame();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Lifecycle.Broadcast(component => component.NotifyQuit());
        Scenes.DestroyRoots(includeKept: true);

        // Ahead of the reset, so that a last write that fails still has a log to go to.
        Storage.Close();
        Run.Reset();
    }

    static void RunPhysicsStep()
    {
        Lifecycle.RunPhysicsHooks();
        Physics.Step(Time.PhysicsStep);
        Routines.Resume(RoutinePhase.PhysicsStep);
    }
}
