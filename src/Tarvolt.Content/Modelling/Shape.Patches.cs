namespace Tarvolt.Content;

// Sheets whose every point brings its own colour and place in the texture.
public sealed partial class Shape
{
    /// <summary>
    /// Like <see cref="Surface"/>, for roads and terrain: flat-shaded, with each knot asked for by column and row.
    /// </summary>
    public static Shape Patch(int columns, int rows, Func<int, int, (Vector3 Point, Vector2 Uv, Color Color)> knot) =>
        Weave(columns, rows, (column, row) =>
        {
            var (point, uv, color) = knot(column, row);
            return new Corner(point) { Uv = uv, Color = color };
        });

    /// <summary>Multiplies every point's colour: baked shade, or the spill of a coloured light.</summary>
    public Shape Tint(Color light) => Change(corner => corner with { Color = corner.Color * light });

    /// <summary>The same with a light that differs from place to place.</summary>
    public Shape Tint(Func<Vector3, Color> lightAt) =>
        Change(corner => corner with { Color = corner.Color * lightAt(corner.Position) });
}
