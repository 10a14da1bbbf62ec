using System.Runtime.InteropServices;
using Tarvolt.Desktop;

namespace Tarvolt.Game.Tests;

public sealed class WhiteArtTests
{
    const uint Clear = 0, HalfWhite = 0x80808080, White = 0xFFFFFFFF;

    /// <summary>Long enough for the wide comparisons and a few pixels after them.</summary>
    const int Pixels = 67;

    [Theory]
    [InlineData(-1, Clear, true)]
    [InlineData(3, HalfWhite, true)]
    [InlineData(3, 0xFF8080FF, false)] // opaque red, in the wide part
    [InlineData(Pixels - 1, 0xFF808080, false)] // opaque grey, in the last pixel
    [InlineData(Pixels - 1, 0x80FFFFFF, false)] // white over-bright for its alpha
    [InlineData(0, 0x00000001, false)] // a trace of red in a clear pixel
    public void Only_white_whatever_its_coverage_goes_in_one_channel(int at, uint pixel, bool isWhite)
    {
        uint[] picture = [.. Enumerable.Range(0, Pixels).Select(i => i % 3 == 0 ? White : i % 3 == 1 ? HalfWhite : Clear)];
        if (at >= 0) picture[at] = pixel;

        Assert.Equal(isWhite, WhiteArt.Holds(MemoryMarshal.AsBytes(picture.AsSpan())));
    }
}
