using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Takes the portraits that have been asked for.</summary>
sealed class PortraitStudio(GraphicsDevice device, ViewRenderer views)
{
    /// <summary>A screen full of new cards fills in over a few frames rather than holding up one.</summary>
    static readonly TimeSpan TimeInAFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// Where each portrait is drawn with smoothed edges before it is copied to its own texture: one for all of them, as large
    /// as the largest taken, and given back once none is wanted.
    /// </summary>
    readonly RenderTarget _smoothed = new(device.Gl, hasDepth: true, PostEffects.Samples);
    readonly HashSet<(int, int)> _readySizes = [];
    bool _hasTakenSome;

    public void TakeWanted()
    {
        long start = Stopwatch.GetTimestamp();
        var wanted = device.Textures.WantedPortraits;

        // A frame after the last portrait, so that the scene has drawn once and claimed whatever it shares with them.
        if (wanted.Count == 0 && _hasTakenSome) FreeWhatOnlyPortraitsUsed();
        _hasTakenSome = wanted.Count > 0;

        device.Textures.IsTakingPortraits = device.Meshes.IsTakingPortraits = true;
        while (wanted.Count > 0 && (Portrait.TakeAllInOneFrame || Stopwatch.GetElapsedTime(start) < TimeInAFrame))
            Guarded.Call(Take, wanted.Dequeue());
        device.Textures.IsTakingPortraits = device.Meshes.IsTakingPortraits = false;
        if (wanted.Count == 0) _smoothed.Dispose();
    }

    /// <summary>
    /// A software driver makes new programs the first time that it smooths, copies and shrinks a picture of a new size,
    /// above all one whose sides are not powers of two: a tenth of a second on the frame of the first car card. So a scene
    /// that begins behind a loading cover does that once, with nothing in the picture, for each size of portrait.
    /// </summary>
    public void WarmUp()
    {
        var gl = device.Gl;
        foreach (var (width, height) in Portrait.Sizes.OrderByDescending(size => size.Width * size.Height))
        {
            if (!_readySizes.Add((width, height))) continue;
            using var picture = new RenderTarget(gl, mipmapped: true);
            _smoothed.BeginWithin(width, height);
            gl.ClearColor(0f, 0f, 0f, 0f);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            _smoothed.CopyTo(picture, width, height);
            device.Textures.AddMipmaps(picture.Texture);
        }

        if (device.Textures.WantedPortraits.Count == 0) _smoothed.Dispose();
    }

    /// <summary>A card's model is taken apart once its picture is taken, and the scene has no use for its meshes or decals.</summary>
    void FreeWhatOnlyPortraitsUsed()
    {
        device.Textures.FreeThoseOnlyForPortraits();
        device.Meshes.FreeThoseOnlyForPortraits();
    }

    void Take(Portrait portrait)
    {
        var parts = portrait.CollectMeshes();
        var viewpoint = portrait.Frame(parts);
        var lighting = Lighting.Studio with { ToSun = Quaternion.Euler(0f, portrait.Yaw + 180f, 0f) * Lighting.Studio.ToSun };
        var (width, height) = portrait.Pixels;

        _smoothed.BeginWithin(width, height);
        var view = new View(viewpoint, lighting, new Vector2(width, height)).ForTexture();
        views.Draw(view, [.. parts.Select(part => Drawable.Of(part, device.Meshes))]);

        var picture = device.Textures.TargetOf(portrait);
        _smoothed.CopyTo(picture, width, height);
        device.Textures.AddMipmaps(picture.Texture);
        portrait.IsTaken = true;
    }
}
