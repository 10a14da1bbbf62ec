using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>
/// Lights, rays and rings are painted in white, to be tinted where they are drawn. Premultiplied, every pixel of such a
/// picture has its red, green and blue equal to its alpha, so one channel holds all of it.
/// </summary>
public static class WhiteArt
{
    /// <param name="pixels">Premultiplied RGBA.</param>
    public static bool Holds(ReadOnlySpan<byte> pixels)
    {
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var everyByte = new Vector<uint>(0x01010101u);
            for (; i + Vector<uint>.Count <= colors.Length; i += Vector<uint>.Count)
            {
                var color = new Vector<uint>(colors[i..]);
                if (!Vector.EqualsAll(Vector.ShiftRightLogical(color, 24) * everyByte, color)) return false;
            }
        }

        for (; i < colors.Length; i++)
        {
            if ((colors[i] >> 24) * 0x01010101u != colors[i]) return false;
        }

        return true;
    }
}
