using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>The device's copy of each sprite sheet, kept up with what has been painted on it since.</summary>
sealed class SheetTextures(GL gl)
{
    readonly Dictionary<Sheet, (uint Handle, int RegionsSent)> _copies = [];
    int _generation;

    /// <summary>May change what is bound to the active texture unit.</summary>
    public uint HandleOf(Sheet sheet)
    {
        if (_generation != SheetStore.Generation) FreeAll();
        if (!_copies.TryGetValue(sheet, out var copy))
            copy = (gl.CreateTexture2D(sheet.Width, sheet.Height, sheet.Pixels, repeats: false), sheet.Painted.Count);
        else if (copy.RegionsSent < sheet.Painted.Count)
            Send(sheet, copy.Handle, copy.RegionsSent);
        _copies[sheet] = (copy.Handle, sheet.Painted.Count);
        return copy.Handle;
    }

    void Send(Sheet sheet, uint handle, int firstRegion)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, sheet.Width);
        for (int i = firstRegion; i < sheet.Painted.Count; i++)
        {
            var (_, x, y, width, height) = sheet.Painted[i];
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
                PixelFormat.Rgba, PixelType.UnsignedByte, in sheet.Pixels[sheet.OffsetOf(x, y)]);
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    void FreeAll()
    {
        foreach (var (handle, _) in _copies.Values) gl.DeleteTexture(handle);
        _copies.Clear();
        _generation = SheetStore.Generation;
    }
}
