namespace Tarvolt.Desktop;

/// <summary>Draws the cameras that have a texture for their target.</summary>
sealed class TextureCameras(GraphicsDevice device, ViewRenderer views)
{
    /// <summary>Where a picture is drawn before its edges are resolved. They are large, so they last only while in use.</summary>
    readonly Dictionary<RenderTexture, RenderTarget> _smoothed = [];

    public void Draw(ReadOnlySpan<Drawable> drawables)
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.Target is { } texture) DrawInto(texture, View.Of(camera).AsFirstOnTarget().ForTexture(), drawables);
        }

        foreach (var (texture, target) in _smoothed)
        {
            if (IsDrawnInto(texture)) continue;
            target.Dispose();
            _smoothed.Remove(texture);
        }
    }

    static bool IsDrawnInto(RenderTexture texture)
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.Target == texture) return true;
        }

        return false;
    }

    void DrawInto(RenderTexture texture, in View view, ReadOnlySpan<Drawable> drawables)
    {
        if (!_smoothed.TryGetValue(texture, out var target))
            _smoothed[texture] = target = new RenderTarget(device.Gl, hasDepth: true, PostEffects.Samples);
        views.Prepare(view);
        target.Begin(texture.Width, texture.Height);
        views.Draw(view, drawables);
        target.CopyTo(device.Textures.TargetOf(texture), texture.Width, texture.Height);
    }
}
