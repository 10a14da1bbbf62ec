namespace Tarvolt.Engine;

/// <summary>A distance from each side of a rectangle: a padding, a border or an overhang.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Lower => new(Left, Bottom);
    public Vector2 Upper => new(Right, Top);
    public Vector2 Total => Lower + Upper;

    public static implicit operator Edges(float all) => new(all, all);

    public static Edges operator *(Edges edges, Vector2 scale) =>
        new(edges.Left * scale.X, edges.Top * scale.Y, edges.Right * scale.X, edges.Bottom * scale.Y);
}
