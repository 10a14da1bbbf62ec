namespace Tarvolt.Content;

// Shapes made by carrying an outline through space. All but Lathe and Surface face outwards whatever their winding.
public sealed partial class Shape
{
    /// <summary>Turns a profile of (radius, y) points round the y axis. List the outside from the bottom upwards.</summary>
    public static Shape Lathe(int sides, params Xy[] profile)
    {
        var lathed = Grid(sides, profile.Length - 1, (side, row) =>
        {
            var (sin, cos) = double.SinCosPi(2.0 * (side % sides) / sides);
            return new Xyz(profile[row].X * sin, profile[row].Y, profile[row].X * cos);
        });
        return lathed.Change(corner => corner with { Uv = Vector2.One - corner.Uv }).Smooth(sides < 6 ? 0 : 62);
    }

    /// <summary>Gives a figure in the xy plane a depth along z, centred.</summary>
    public static Shape Extrude(Xy[] outline, double depth, double bevel = 0)
    {
        var half = depth / 2;
        if (bevel <= 0) return Loft(Slice(outline, -half), Slice(outline, half)).MapUv(1);

        var face = Outline.Inset(outline, bevel);
        return Loft(Slice(face, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(face, half)).MapUv(1);
    }

    /// <summary>Gives a side view of (z, y) points a width along x, centred.</summary>
    public static Shape Profile(Xy[] sideView, double width, double bevel = 0) =>
        Extrude(sideView, width, bevel).Turn(0, -90, 0);

    /// <summary>Gives a ground plan of (x, z) points a height, standing on y = 0.</summary>
    public static Shape Prism(Xy[] plan, double height, double bevel = 0) =>
        Extrude(plan, height, bevel).Turn(90, 0, 0).At(0, height / 2, 0);

    /// <summary>An outline placed across the z axis, as one ring of a loft.</summary>
    public static Xyz[] Slice(Xy[] outline, double z) => Array.ConvertAll(outline, point => new Xyz(point.X, point.Y, z));

    /// <summary>A plan of (x, z) points placed at a height, as one ring of a loft.</summary>
    public static Xyz[] Level(Xy[] plan, double y) => Array.ConvertAll(plan, point => new Xyz(point.X, y, point.Y));

    /// <summary>Skins a run of rings that all have the same number of points, and closes both ends.</summary>
    public static Shape Loft(params Xyz[][] rings)
    {
        var count = rings[0].Length;
        if (rings.Any(ring => ring.Length != count)) throw new ArgumentException("The rings of a loft differ in length.");

        var solid = Grid(count, rings.Length - 1, (point, ring) => rings[ring][point % count])
            + Cap([.. rings[0].Select(point => point.Vector)]).Flipped()
            + Cap([.. rings[^1].Select(point => point.Vector)]);
        return (solid.Volume < 0 ? solid.Flipped() : solid).Smooth();
    }

    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Xyz from, Xyz to, double radius, int sides = 6) => Tube(radius, sides, from, to);

    /// <summary>A pipe through some points. <see cref="Curve"/> makes a flowing path of a few.</summary>
    public static Shape Tube(double radius, int sides, params Xyz[] path) => Tube(_ => radius, sides, path);

    /// <summary>A pipe whose radius varies along it, from 0 at its start to 1 at its end: horns, trunks, tails.</summary>
    public static Shape Tube(Func<double, double> radius, int sides, params Xyz[] path)
    {
        var rings = new Xyz[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            Vector3 here = path[i];
            var arriving = i > 0 ? Vector3.Normalize(here - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - here) : Vector3.Zero;
            var along = Vector3.Normalize(arriving + leaving);

            // Each ring inherits the last one's sideways direction, so the pipe does not twist.
            if (i == 0) across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var over = Vector3.Cross(along, across);
            rings[i] = Array.ConvertAll(
                Outline.Circle(radius((double)i / (path.Length - 1)), sides),
                point => (Xyz)(here + across * (float)point.X + over * (float)point.Y));
        }
        return Loft(rings).Smooth(RoundCrease);
    }

    /// <summary>A smooth path through some points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Xyz[] Curve(int steps, params Xyz[] through)
    {
        var count = (through.Length - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Between(i / steps, (float)(i % steps) / steps))];

        Vector3 Knot(int i) => through[Math.Clamp(i, 0, through.Length - 1)];

        Xyz Between(int i, float t)
        {
            Vector3 a = Knot(i - 1), b = Knot(i), c = Knot(i + 1), d = Knot(i + 2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>
    /// A one-sided sheet: terrain, cloth, a road. u and v run from 0 to 1 and become its uvs. It is seen from the side
    /// on which u runs to the right and v downwards, as in a picture; from above, that is u along +x and v along -z.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<double, double, Xyz> point) =>
        Grid(columns, rows, (column, row) => point((double)column / columns, (double)row / rows)).Smooth();

    static Shape Grid(int columns, int rows, Func<int, int, Xyz> point) =>
        Weave(columns, rows, (column, row) =>
            new Corner(point(column, row)) { Uv = new((float)column / columns, (float)row / rows) });

    static Shape Weave(int columns, int rows, Func<int, int, Corner> knot)
    {
        var knots = new Corner[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                knots[column, row] = knot(column, row);

        var corners = new List<Corner>();
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                AddTriangle(corners, knots[column, row], knots[column + 1, row], knots[column + 1, row + 1]);
                AddTriangle(corners, knots[column, row], knots[column + 1, row + 1], knots[column, row + 1]);
            }
        return new Shape([.. corners]);
    }

    static Shape Cap(Vector3[] ring)
    {
        var facing = Vector3.Abs(ring
            .Select((point, i) => Vector3.Cross(point - ring[0], ring[(i + 1) % ring.Length] - ring[0]))
            .Aggregate(Vector3.Add));
        var flat = Array.ConvertAll(ring, point => (Xy)ProjectAlong(facing, point));
        return FromTriangles(Outline.Triangulate(flat).Select(face => (ring[face.A], ring[face.B], ring[face.C])));
    }
}
