using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>Runs the game in its window until either asks to stop.</summary>
static class GameLoop
{
    static readonly TimeSpan IdleInterval = TimeSpan.FromSeconds(0.25);

    public static void Run(GameWindow window, FrameRenderer renderer, EngineHost host)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        var events = new WindowEvents(window, host);
        var pacer = new FramePacer();
        window.SyncToDisplay(true);
        while (!events.CloseRequested && !App.QuitRequested)
        {
            if (App.IsPaused)
            {
                WindowEvents.Wait(IdleInterval);
                pacer.Restart();
            }

            float seconds = pacer.NextFrame(window.RefreshRate);
            events.Deliver();
            host.RunFrame(seconds);
            renderer.Draw();
            window.Present();
        }
    }

    /// <summary>An orderly exit lets the last saves reach the disk. A second signal ends the program at once.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal)
    {
        bool asked = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !asked;
            asked = true;
            WindowEvents.RequestClose();
        });
    }
}
