namespace Tarvolt.Desktop;

/// <summary>Runs the game in its window until either asks to stop.</summary>
static class GameLoop
{
    static readonly TimeSpan IdleInterval = TimeSpan.FromSeconds(0.25);

    public static void Run(GameWindow window, FrameRenderer renderer, EngineHost host)
    {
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
}
