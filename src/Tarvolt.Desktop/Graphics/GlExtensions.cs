using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Short forms of OpenGL's wordiest calls.</summary>
public static unsafe class GlExtensions
{
    /// <summary>A smoothly filtered RGBA texture without mipmaps. It is left bound to the active unit.</summary>
    /// <param name="pixels">Empty leaves the picture undefined.</param>
    /// <param name="whiteOnly">
    /// Keeps one channel, for a picture that <see cref="WhiteArt.Holds"/>: shaders read it as the same white, a quarter of
    /// the size. The pixels still come as RGBA.
    /// </param>
    public static uint CreateTexture2D(
        this GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool repeats, bool whiteOnly = false)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, whiteOnly ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)width,
                (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }

        if (whiteOnly)
        {
            ReadOnlySpan<int> fromRed = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, fromRed);
        }

        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Of the texture bound to the active unit.</summary>
    public static void SetTextureOption(this GL gl, TextureParameterName option, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
