using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Draws the canvases over whatever the screen holds.</summary>
sealed class CanvasPass
{
    readonly GraphicsDevice _device;
    readonly GL _gl;
    readonly TextureCache _textures;
    readonly SheetTextures _sheets;
    readonly QuadBuffer _quads;
    readonly CanvasDrawList _list = new();

    // A software renderer pays for every instruction on every pixel, so each batch gets the least that will do.
    readonly ShaderProgram _plain;
    readonly ShaderProgram _textured;
    readonly ShaderProgram _withEffects;

    ShaderProgram? _current;

    public CanvasPass(GraphicsDevice device)
    {
        _device = device;
        _gl = device.Gl;
        _textures = device.Textures;
        _sheets = new SheetTextures(_gl);
        _quads = new QuadBuffer(_gl);
        _plain = new ShaderProgram(_gl, "canvas.vert", "canvas.frag");
        _textured = new ShaderProgram(_gl, "canvas.vert", "canvas.frag", "TEXTURED");
        _withEffects = new ShaderProgram(_gl, "canvas.vert", "canvas.frag", "TEXTURED", "EFFECTS");
    }

    /// <summary>
    /// Lays out the canvases and paints the pictures and letters that they show for the first time. Call it before the 3D
    /// passes: a software renderer that is asked to write into a texture that it has drawn with waits until everything sent
    /// has been drawn, which after the 3D passes is most of the frame. May change the bound texture and framebuffer.
    /// </summary>
    public void Prepare()
    {
        _list.Rebuild();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _sheets.CatchUp();
        foreach (var texture in CanvasDrawList.TakeTexturesToUpload()) _textures.HandleOf(texture);
    }

    /// <summary>Draws what <see cref="Prepare"/> laid out over the screen.</summary>
    public void Draw(uint screen)
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _device.BeginScreen(screen);
        if (_list.Batches.IsEmpty) return;
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _quads.Upload(_list.Vertices);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Enable(EnableCap.ScissorTest);
        _current = null;
        foreach (ref readonly var batch in _list.Batches) Draw(batch);
        if (_sheets.NewWhitePages.Count > 0) WarmWhitePages();
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The pages of dropped sheets go to those painted next, which between scenes are the next scene's.</summary>
    public void FreeOldSheets(bool isNextSceneBuilt)
    {
        _sheets.KeepsSparesForNextScene = !isNextSceneBuilt;
        _sheets.FreeDropped();
    }

    void Draw(in CanvasBatch batch)
    {
        var style = batch.Style;
        Use(style.HasEffects ? _withEffects : batch is { Sheet: null, Texture: null } ? _plain : _textured);
        if (style.HasEffects) SetEffects(style);
        if (batch.Sheet is { } sheet)
        {
            _gl.BindTexture(TextureTarget.Texture2D, _sheets.HandleOf(sheet));
            _current!.Set("uCoordinateScale", _sheets.CoordinateScaleOf(sheet));
        }
        else
        {
            _gl.BindTexture(TextureTarget.Texture2D, _textures.HandleOf(batch.Texture));
            _current!.Set("uCoordinateScale", Vector2.One);
        }

        var corner = Vector2.Round(style.Clip.Min);
        var size = Vector2.Max(Vector2.Round(style.Clip.Max) - corner, Vector2.Zero);
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        _quads.Draw(batch.FirstQuad, batch.QuadCount);
        _device.HasDrawn(2 * batch.QuadCount);
    }

    /// <summary>Draws the first quad again, clipped away entirely, from each new white page with each program that reads one.</summary>
    void WarmWhitePages()
    {
        _gl.Scissor(0, 0, 0, 0);
        foreach (uint page in _sheets.NewWhitePages)
        {
            _gl.BindTexture(TextureTarget.Texture2D, page);
            foreach (var program in (ReadOnlySpan<ShaderProgram>)[_textured, _withEffects])
            {
                Use(program);
                _quads.Draw(0, 1);
            }
        }

        _sheets.NewWhitePages.Clear();
    }

    void Use(ShaderProgram program)
    {
        if (_current == program) return;
        _current = program;
        program.Use();
        program.Set("uScreen", Display.Size);
    }

    void SetEffects(in DrawStyle style)
    {
        var half = style.RoundedMask.Size / 2;
        _withEffects.Set("uGrey", style.Grey);
        _withEffects.Set("uShine", style.Shine);
        _withEffects.Set("uMask", new Vector4(style.RoundedMask.Center, half.X, half.Y));
        _withEffects.Set("uMaskRadius", Math.Min(style.CornerRadius, Math.Min(half.X, half.Y)));
    }
}
