using SkiaSharp;
using Tarvolt.Desktop;

namespace Tarvolt.Playtest;

/// <summary>The game's own renderer, drawing into a picture of the display's size in place of a window.</summary>
public sealed class HiddenScreen : IScreen
{
    const int WindowSize = 64;
    const int MostFramesToComplete = 200;

    readonly GameWindow _window = new(WindowSize, WindowSize, hidden: true);
    readonly RenderTarget _picture;

    public HiddenScreen()
    {
        Renderer = new FrameRenderer(_window.Gl);
        _picture = new RenderTarget(_window.Gl, hasDepth: true);
    }

    public FrameRenderer Renderer { get; }

    public void Draw()
    {
        _picture.Begin(Display.Width, Display.Height);
        Renderer.Draw(_picture.Framebuffer);
    }

    public void Draw(int quality)
    {
        Quality.Level = quality;
        Draw();
        _window.Gl.Finish();
    }

    /// <summary>Draws the game as it stands and writes it as a PNG.</summary>
    /// <param name="asSeen">
    /// Drawn once, as the window would draw this frame, with whatever pictures are still to come; otherwise with every
    /// picture in place.
    /// </param>
    public void Save(string path, bool asSeen = false)
    {
        for (int frame = 0; frame < MostFramesToComplete; frame++)
        {
            Draw();
            if (asSeen || Renderer.IsComplete) break;
        }

        byte[] pixels = _picture.ReadPixels();
        var format = new SKImageInfo(_picture.Width, _picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        byte[] topRowFirst = [.. pixels.Chunk(format.RowBytes).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(format, topRowFirst);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _window.Dispose();
}
