namespace Tarvolt.Engine;

/// <summary>A picture to draw with. Its pixels are made only on demand, so a run without a window pays nothing.</summary>
public class Texture(int width, int height, Func<byte[]>? paint = null) : Asset
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates outside 0..1 tile the picture or stretch its edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>The same picture with fewer pixels, for where it is not seen close up.</summary>
    public Texture? Smaller { get; init; }

    /// <summary>R, G, B, A with premultiplied alpha, top row first; null for a texture that is rendered into.</summary>
    public byte[]? PaintPixels() => paint?.Invoke();
}
