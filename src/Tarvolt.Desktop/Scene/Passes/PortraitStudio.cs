using System.Diagnostics;

namespace Tarvolt.Desktop;

/// <summary>Takes the portraits that have been asked for.</summary>
sealed class PortraitStudio(GraphicsDevice device, ViewRenderer views)
{
    /// <summary>Drawn this much larger, on top of the smoothing that the target does, and then shrunk.</summary>
    const int Enlargement = 2;

    /// <summary>A screen full of new cards fills in over a few frames rather than holding up one.</summary>
    static readonly TimeSpan TimeInAFrame = TimeSpan.FromMilliseconds(25);

    readonly RenderTarget _smoothed = new(device.Gl, hasDepth: true, PostEffects.Samples);
    readonly RenderTarget _large = new(device.Gl);

    public void TakeWanted()
    {
        long start = Stopwatch.GetTimestamp();
        var wanted = device.Textures.WantedPortraits;
        while (wanted.Count > 0 && Stopwatch.GetElapsedTime(start) < TimeInAFrame) Guarded.Call(Take, wanted.Dequeue());
        _smoothed.Dispose();
        _large.Dispose();
    }

    void Take(Portrait portrait)
    {
        var parts = portrait.CollectMeshes();
        var viewpoint = portrait.Frame(parts);
        var lighting = Lighting.Studio with { ToSun = Quaternion.Euler(0f, portrait.Yaw + 180f, 0f) * Lighting.Studio.ToSun };
        var (width, height) = (portrait.Width * Enlargement, portrait.Height * Enlargement);

        _smoothed.Begin(width, height);
        var view = new View(viewpoint, lighting, new Vector2(width, height)).ForTexture();
        views.Draw(view, [.. parts.Select(part => Drawable.Of(part, device.Meshes))]);
        _smoothed.CopyTo(_large, width, height);

        var picture = device.Textures.TargetOf(portrait);
        _large.CopyTo(picture, portrait.Width, portrait.Height);
        device.Textures.AddMipmaps(picture.Texture);
    }
}
