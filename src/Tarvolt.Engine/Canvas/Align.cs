namespace Tarvolt.Engine;

/// <summary>The nine places in a rectangle, in reading order.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The place as fractions of a rectangle, with (0, 0) at the lower left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
