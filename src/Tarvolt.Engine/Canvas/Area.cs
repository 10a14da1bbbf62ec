namespace Tarvolt.Engine;

/// <summary>An upright rectangle from its lower left corner to its upper right one.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Area(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of this area that <paramref name="fractions"/> covers of the unit square.</summary>
    public Area Part(Area fractions) => new(At(fractions.Min), At(fractions.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Grow(Edges edges) => new(Min - edges.Lower, Max + edges.Upper);

    public Area Shrink(Edges edges) => new(Min + edges.Lower, Max - edges.Upper);
}
