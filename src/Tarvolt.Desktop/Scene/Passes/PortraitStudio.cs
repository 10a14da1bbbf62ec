using System.Diagnostics;

namespace Tarvolt.Desktop;

/// <summary>Takes the portraits that have been asked for.</summary>
sealed class PortraitStudio(GraphicsDevice device, ViewRenderer views)
{
    /// <summary>A screen full of new cards fills in over a few frames rather than holding up one.</summary>
    static readonly TimeSpan TimeInAFrame = TimeSpan.FromMilliseconds(8);

    readonly RenderTarget _smoothed = new(device.Gl, hasDepth: true, PostEffects.Samples);

    public void TakeWanted()
    {
        long start = Stopwatch.GetTimestamp();
        var wanted = device.Textures.WantedPortraits;
        while (wanted.Count > 0 && Stopwatch.GetElapsedTime(start) < TimeInAFrame) Guarded.Call(Take, wanted.Dequeue());
        if (wanted.Count == 0) _smoothed.Dispose();
    }

    void Take(Portrait portrait)
    {
        var parts = portrait.CollectMeshes();
        var viewpoint = portrait.Frame(parts);
        var lighting = Lighting.Studio with { ToSun = Quaternion.Euler(0f, portrait.Yaw + 180f, 0f) * Lighting.Studio.ToSun };
        var (width, height) = (portrait.Width, portrait.Height);

        _smoothed.Begin(width, height);
        var view = new View(viewpoint, lighting, new Vector2(width, height)).ForTexture();
        views.Draw(view, [.. parts.Select(part => Drawable.Of(part, device.Meshes))]);

        var picture = device.Textures.TargetOf(portrait);
        _smoothed.CopyTo(picture, width, height);
        device.Textures.AddMipmaps(picture.Texture);
    }
}
