using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Stands between the cameras and the screen when edges are to be smoothed or glow is to be added.</summary>
sealed class PostEffects(GraphicsDevice device)
{
    /// <summary>To a pixel, where edges are smoothed. scene_texel.glsl reads as many.</summary>
    public const uint Samples = 4;

    const int GatherShrink = 4;

    /// <summary>The glow is blurred at this height, so that it is the same share of the picture at any size.</summary>
    const int BlurHeight = 90;
    const float GlowGain = 0.95f, CornerShade = 0.7f;
    const int GlowUnit = 1;

    readonly Stage _plain = new(device.Gl, samples: 0);

    /// <summary>Several samples a pixel look best, but cost a software renderer a third of its frame.</summary>
    readonly Stage _smoothed =
        device.IsSoftware ? new(device.Gl, samples: 0, "SOFT_EDGES") : new(device.Gl, Samples, "SAMPLES");

    readonly RenderTarget _gathered = new(device.Gl);
    readonly RenderTarget _halfBlurred = new(device.Gl);
    readonly RenderTarget _spread = new(device.Gl);

    // The driver holds about a megabyte for each program that it has linked, so there are few, and each is linked for the
    // first frame that needs it: a quality level that is never chosen costs nothing. Gathering reads one sample a pixel, so
    // a scene without samples is gathered by the program that blurs.
    readonly Lazy<ShaderProgram> _glow = Later(device.Gl, "glow.frag");
    readonly Lazy<ShaderProgram> _gatherFromSamples = Later(device.Gl, "glow.frag", "SAMPLES");

    static float GlowStrength =>
        Quality.Level >= Quality.Medium && Camera.Main?.Get<GlowEffect>() is { IsLive: true } glow ? glow.Strength : 0f;

    /// <summary>Null when there is nothing to add, and the cameras can draw straight on the screen.</summary>
    Stage? Current => Quality.Level >= Quality.High ? _smoothed : GlowStrength > 0f ? _plain : null;

    /// <summary>Directs drawing to where the cameras should draw.</summary>
    public void Begin(uint screen)
    {
        var stage = Current;
        if (stage != _plain) _plain.Scene.Dispose();
        if (stage != _smoothed) _smoothed.Scene.Dispose();
        if (stage is null) device.BeginScreen(screen);
        else stage.Scene.Begin(Display.Width, Display.Height);
    }

    public void Finish(uint screen)
    {
        if (Current is not { } stage) return;
        float glow = GlowStrength;
        if (glow > 0f) SpreadGlow(stage);

        device.BeginScreen(screen);
        stage.Present.Use();
        stage.Present.Set("uGlow", GlowUnit);
        stage.Present.Set("uStrength", glow * GlowGain);
        stage.Present.Set("uCornerShade", glow > 0f ? CornerShade : 0f);
        device.Bind(GlowUnit, _spread.Texture);
        CoverFrom(stage.Scene);
    }

    /// <summary>
    /// Puts on the screen again the scene that the cameras drew into the last frame, without drawing it anew. False where
    /// there is none of the display's size, as at a quality that draws straight on the screen.
    /// </summary>
    public bool FinishAgain(uint screen)
    {
        var scene = Current?.Scene;
        if (scene is not { Framebuffer: not 0 } || (scene.Width, scene.Height) != (Display.Width, Display.Height)) return false;
        Finish(screen);
        return true;
    }

    /// <summary>Gives back every picture. The next frame that needs one takes it again.</summary>
    public void LetGo()
    {
        _plain.Scene.Dispose();
        _smoothed.Scene.Dispose();
        _gathered.Dispose();
        _halfBlurred.Dispose();
        _spread.Dispose();
    }

    void SpreadGlow(Stage stage)
    {
        _gathered.Begin(Display.Width / GatherShrink, Display.Height / GatherShrink);
        var gather = stage.Scene.TextureKind == TextureTarget.Texture2DMultisample ? _gatherFromSamples : _glow;
        gather.Value.Use();
        gather.Value.Set("uStep", Vector2.Zero);
        CoverFrom(stage.Scene);
        Blur(_gathered, _halfBlurred, Vector2.UnitX);
        Blur(_halfBlurred, _spread, Vector2.UnitY);
    }

    void Blur(RenderTarget from, RenderTarget to, Vector2 direction)
    {
        to.Begin((int)(BlurHeight * Display.Aspect), BlurHeight);
        _glow.Value.Use();
        _glow.Value.Set("uStep", direction / new Vector2(to.Width, to.Height));
        CoverFrom(from);
    }

    void CoverFrom(RenderTarget source)
    {
        device.Bind(TextureSlot.Main, source.Texture, source.TextureKind);
        device.CoverTarget();
    }

    static Lazy<ShaderProgram> Later(GL gl, string fragmentFile, params string[] defines) =>
        new(() => new ShaderProgram(gl, "screen.vert", fragmentFile, defines), LazyThreadSafetyMode.None);

    /// <summary>A place for the scene, and the program that puts it on the screen.</summary>
    sealed class Stage(GL gl, uint samples, params string[] defines)
    {
        readonly Lazy<ShaderProgram> _present = Later(gl, "present.frag", defines);

        public RenderTarget Scene { get; } = new(gl, hasDepth: true, samples);
        public ShaderProgram Present => _present.Value;
    }
}
