using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws what the sun sees of the ground ahead of the camera into a depth map.</summary>
sealed unsafe class ShadowPass(GraphicsDevice device)
{
    /// <summary>How far along the sun's rays, each way, a caster or a receiver may be, in widths of the map.</summary>
    const float DepthReach = 1.5f;

    /// <summary>The camera stands this share of the map's width behind its centre, just inside the fading border.</summary>
    const float CentreAhead = 0.36f;
    const float LiftInTexels = 1.6f;

    readonly GL _gl = device.Gl;
    readonly ShaderProgram _program = new(device.Gl, "depth.vert", "depth.frag");
    readonly uint _size = device.IsSoftware ? 1024u : 4096u;
    uint _framebuffer;
    uint _texture;

    public SunShadows Draw(in View view, ReadOnlySpan<Drawable> drawables)
    {
        float width = view.Lighting.ShadowDistance;
        var worldToSun = SunViewpoint(view, width).WorldToClip;
        var volume = new Frustum(worldToSun);
        Begin();
        foreach (ref readonly var drawable in drawables)
        {
            if (!drawable.CastsShadow || !volume.Touches(drawable.Bounds) || !drawable.IsWantedBy(view, out _)) continue;
            _gl.Switch(EnableCap.CullFace, !drawable.Material.TwoSided);
            _gl.FrontFace(drawable.Placement.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _program.Set("uModelToSun", drawable.Placement * worldToSun);
            device.Draw(drawable.Mesh!, 0, drawable.Mesh!.IndexCount);
        }

        float bias = 1f / (_size * 2f * DepthReach);
        var worldToMap = worldToSun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - bias);
        return new SunShadows(_texture, worldToMap, volume, LiftInTexels * width / _size);
    }

    /// <summary>Gives back the map. The next frame that casts shadows makes it again.</summary>
    public void LetGo()
    {
        if (_framebuffer == 0) return;
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
        _framebuffer = _texture = 0;
    }

    Viewpoint SunViewpoint(in View view, float width)
    {
        var rotation = Quaternion.Looking(-view.Lighting.ToSun);
        var centre = Quaternion.Conjugate(rotation) * (view.Eye + view.Forward * (width * CentreAhead));

        // Moving in whole texels keeps the edges of shadows from crawling.
        float texel = width / _size;
        centre = Vector3.Round(centre / texel) * texel;
        var lens = Viewpoint.Orthographic(width / 2f, aspect: 1f, -width * DepthReach, width * DepthReach);
        return new Viewpoint(rotation * centre, rotation, lens);
    }

    void Begin()
    {
        if (_framebuffer == 0) Allocate();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _program.Use();
    }

    void Allocate()
    {
        _texture = _gl.CreateTexture2D(1, 1, pixels: default, repeats: false);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, _size, _size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        _gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }
}
