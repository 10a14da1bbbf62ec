namespace Tarvolt.Content;

/// <summary>A side of the road. The values are the signs of offsets from its middle.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
