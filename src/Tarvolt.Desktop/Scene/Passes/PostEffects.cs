using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Stands between the cameras and the screen when edges are to be smoothed or glow is to be added.</summary>
sealed class PostEffects(GraphicsDevice device)
{
    public const uint Samples = 4;

    const int GlowShrink = 4;
    const int GlowUnit = 1;

    readonly GL _gl = device.Gl;
    readonly RenderTarget _smoothed = new(device.Gl, hasDepth: true, Samples);
    readonly RenderTarget _scene = new(device.Gl, hasDepth: true);
    readonly RenderTarget _glow = new(device.Gl);
    readonly RenderTarget _halfBlurred = new(device.Gl);
    readonly ShaderProgram _gather = new(device.Gl, "screen.vert", "glow_gather.frag");
    readonly ShaderProgram _blur = new(device.Gl, "screen.vert", "glow_blur.frag");
    readonly ShaderProgram _present = new(device.Gl, "screen.vert", "present.frag");
    readonly ShaderProgram _presentGlow = new(device.Gl, "screen.vert", "present.frag", "GLOW");

    static bool SmoothsEdges => Quality.Level >= Quality.High;

    static float GlowStrength =>
        Quality.Level >= Quality.Medium && Camera.Main?.Get<GlowEffect>() is { IsLive: true } glow ? glow.Strength : 0f;

    /// <summary>Directs drawing to where the cameras should draw: straight on the screen, when there is nothing to add.</summary>
    public void Begin(uint screen)
    {
        if (SmoothsEdges) _smoothed.Begin(Display.Width, Display.Height);
        else if (GlowStrength > 0f) _scene.Begin(Display.Width, Display.Height);
        else BeginScreen(screen);
    }

    public void Finish(uint screen)
    {
        float glow = GlowStrength;
        if (SmoothsEdges) _smoothed.CopyTo(_scene, Display.Width, Display.Height);
        else if (glow <= 0f) return;

        if (glow > 0f)
        {
            Filter(_gather, _scene, _glow, Vector2.One);
            Filter(_blur, _glow, _halfBlurred, Vector2.UnitX * GlowReach);
            Filter(_blur, _halfBlurred, _glow, Vector2.UnitY * GlowReach);
            _presentGlow.Use();
            _presentGlow.Set("uGlow", GlowUnit);
            _presentGlow.Set("uStrength", glow);
            device.Bind(GlowUnit, _glow.Texture);
        }
        else
        {
            _present.Use();
        }

        BeginScreen(screen);
        device.Bind(TextureSlot.Main, _scene.Texture);
        device.CoverTarget();
    }

    /// <summary>Keeps the glow the same share of the picture at any size.</summary>
    static float GlowReach => Display.Height / 720f;

    void BeginScreen(uint screen)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        _gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }

    void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 texelStep)
    {
        to.Begin(Display.Width / GlowShrink, Display.Height / GlowShrink);
        program.Use();
        program.Set("uStep", texelStep / new Vector2(from.Width, from.Height));
        device.Bind(TextureSlot.Main, from.Texture);
        device.CoverTarget();
    }
}
