using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>The pixels of the sprite sheets, which only the device holds.</summary>
sealed class SheetTextures
{
    readonly GL _gl;
    readonly Dictionary<Sheet, RenderTarget> _pages = [];
    int _generation;

    public SheetTextures(GL gl)
    {
        _gl = gl;

        // Whatever was painted before went to another device.
        SheetStore.DropAll();
    }

    public uint HandleOf(Sheet sheet) => _pages[sheet].Texture;

    /// <summary>Paints what has been asked for since the last call. May change the bound texture and framebuffer.</summary>
    public void CatchUp()
    {
        FreeDropped();
        if (!SheetStore.HasUnpainted) return;
        foreach (var ((sheet, x, y, width, height), pixels) in SheetStore.PaintPending())
        {
            if (!_pages.ContainsKey(sheet)) AddBlankPage(sheet);
            _gl.BindTexture(TextureTarget.Texture2D, HandleOf(sheet));
            _gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    public void FreeDropped()
    {
        if (_generation == SheetStore.Generation) return;
        foreach (var page in _pages.Values) page.Dispose();
        _pages.Clear();
        _generation = SheetStore.Generation;
    }

    void AddBlankPage(Sheet sheet)
    {
        (_pages[sheet] = new RenderTarget(_gl)).Begin(sheet.Width, sheet.Height);
        _gl.ClearColor(0f, 0f, 0f, 0f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
