namespace Tarvolt.Content;

/// <summary>
/// The ground as a grid of heights: fine round the track, ever coarser towards the horizon, and never above the road.
/// </summary>
sealed class Landscape
{
    const float MetresToATile = 22;
    const float Cell = 13;
    const float FineMargin = 70;
    const float Growth = 1.38f;
    const float Reach = 1100;
    const float BelowTheRoad = 0.5f;
    const int CellsToAPiece = 6;

    readonly float[] _xs, _zs;
    readonly Knot[,] _knots;

    /// <param name="relief">How far the ground rises above the level of the roads nearby, given the place and its
    /// clearance.</param>
    public Landscape(Site site, Func<Vector2, float, float> relief)
    {
        var (centre, extents) = (site.Bounds.Center, site.Bounds.Extents);
        (_xs, _zs) = (Lines(centre.X, extents.X), Lines(centre.Z, extents.Z));
        _knots = new Knot[_xs.Length, _zs.Length];
        Parallel.For(0, _xs.Length, column =>
        {
            for (int row = 0; row < _zs.Length; row++)
            {
                var place = new Vector2(_xs[column], _zs[row]);
                float clearance = site.ClearanceAt(place), rise = relief(place, clearance);
                _knots[column, row] = new Knot(new Vector3(place.X, site.RoadLevelAt(place) - BelowTheRoad + rise, place.Y),
                    clearance, rise);
            }
        });
    }

    /// <summary>The ground's texture is laid from above, so that verges and terrain join without a seam.</summary>
    public static Vector2 UvOf(Vector3 point) => new Vector2(point.X, -point.Z) / MetresToATile;

    /// <summary>Smooth hills and hollows from -1 to 1, each about this many metres across.</summary>
    public static float Noise(Vector2 place, float size)
    {
        var (x, z) = (place.X / size * MathF.PI, place.Y / size * MathF.PI);
        return 0.6f * MathF.Sin(x + 1.7f * MathF.Sin(0.63f * z + 1)) * MathF.Cos(0.87f * z + 1.3f * MathF.Sin(0.49f * x))
            + 0.4f * MathF.Sin(1.31f * x - 1.53f * z + 2);
    }

    /// <summary>The height of the very triangle that is drawn there.</summary>
    public float HeightAt(Vector2 place)
    {
        var ((column, u), (row, v)) = (Locate(_xs, place.X), Locate(_zs, place.Y));
        float Height(int right, int ahead) => _knots[column + right, row + ahead].Point.Y;
        return u + v < 1
            ? Height(0, 0) + u * (Height(1, 0) - Height(0, 0)) + v * (Height(0, 1) - Height(0, 0))
            : Height(1, 1) + (1 - u) * (Height(0, 1) - Height(1, 1)) + (1 - v) * (Height(1, 0) - Height(1, 1));
    }

    public void AddTo(Scenery scenery, SceneryLayer layer, Func<Knot, Color> colorOf)
    {
        for (int left = 0; left < _xs.Length - 1; left += CellsToAPiece)
        {
            for (int near = 0; near < _zs.Length - 1; near += CellsToAPiece)
            {
                int columns = Math.Min(CellsToAPiece, _xs.Length - 1 - left),
                    rows = Math.Min(CellsToAPiece, _zs.Length - 1 - near);
                scenery.Add(layer, Shape.Patch(columns, rows, (column, row) =>
                {
                    var knot = _knots[left + column, near + rows - row];
                    return (knot.Point, UvOf(knot.Point), colorOf(knot));
                }));
            }
        }
    }

    static float[] Lines(float centre, float extent)
    {
        List<float> half = [Cell / 2];
        for (float step = Cell; half[^1] < Reach; half.Add(half[^1] + step))
        {
            if (half[^1] > extent + FineMargin) step *= Growth;
        }

        return [.. half.Select(offset => centre - offset).Reverse(), .. half.Select(offset => centre + offset)];
    }

    static (int Index, float Fraction) Locate(float[] lines, float value)
    {
        int index = Math.Clamp(Array.FindLastIndex(lines, line => line <= value), 0, lines.Length - 2);
        return (index, Scalar.Fraction(lines[index], lines[index + 1], value));
    }

    /// <param name="Clearance">Metres to the nearest wall; negative under the road.</param>
    /// <param name="Rise">What the relief gave.</param>
    public readonly record struct Knot(Vector3 Point, float Clearance, float Rise)
    {
        public Vector2 Place => new(Point.X, Point.Z);
    }
}
