using Tarvolt.Desktop;

namespace Tarvolt.Playtest;

/// <summary>A real window that shows a session as fast as it can be drawn. It takes no input.</summary>
sealed class WatchWindow : IScreen
{
    readonly GameWindow _window = new(1280, 720);

    public WatchWindow()
    {
        Renderer = new FrameRenderer(_window.Gl);
        _window.SyncToDisplay(false);
    }

    public FrameRenderer Renderer { get; }

    public void Draw(int quality)
    {
        Quality.Level = quality;
        Renderer.Draw();
        _window.Present();
    }

    public void Dispose() => _window.Dispose();
}
