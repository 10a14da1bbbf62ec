using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>Textures of one colour, for samplers that have nothing else to read.</summary>
static class PlainTexture
{
    /// <summary>Big enough to have mipmaps like any other: a software renderer compiles a shader anew for each kind.</summary>
    const int Side = 4;

    public static Texture Of(Color color) =>
        new(Side, Side, () => [.. MemoryMarshal.AsBytes<uint>([.. Enumerable.Repeat(color.Pack(), Side * Side)])]);
}
