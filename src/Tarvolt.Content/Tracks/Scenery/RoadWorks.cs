namespace Tarvolt.Content;

/// <summary>Sweeps surfaces, kerbs, lines and barriers along a road.</summary>
sealed class RoadWorks(Road road, Scenery scenery)
{
    /// <summary>As a strip's outward measure from the kerb: as far as the verge goes.</summary>
    public const double ToTheWall = 99;

    public const double KerbWidth = 1.3;

    /// <summary>Paint lies this far above the road.</summary>
    public const double PaintHeight = 0.015;

    const int SectionsToAPiece = 8;
    const float MetresToATile = 12;

    public delegate bool Test(RoadSection section, Side side);

    delegate Vector3 Anchor(RoadSection section, Side side, Xy offset);

    /// <summary>The driving surface, its texture running with the road.</summary>
    /// <param name="tint">The light baked into a point, given its section and its place across from -1 to 1.</param>
    public void Pave(SceneryLayer layer, Func<RoadSection, float, Color> tint, int columns = 4,
        Func<RoadSection, bool>? where = null)
    {
        float tileLength = road.Length / MathF.Round(road.Length / MetresToATile);
        foreach (var run in road.Runs(section => section.HasFloor && where?.Invoke(section) != false))
        {
            for (int first = 0; first < run.Length - 1; first += SectionsToAPiece)
            {
                int last = Math.Min(first + SectionsToAPiece, run.Length - 1);
                scenery.Add(layer, Shape.Patch(columns, last - first, (column, row) =>
                {
                    var (section, across) = (run[last - row], 2f * column / columns - 1);
                    float right = across * section.Pose.HalfWidth;
                    return (section.Pose.Point(right), new Vector2(right / MetresToATile, -section.Distance / tileLength),
                        tint(section, across));
                }));
            }
        }
    }

    /// <summary>Striped kerbs, a line inside each, and dashes down the middle.</summary>
    public void MarkOut((uint First, uint Second) kerb, uint edgeLine, uint dashes, double glow = 0)
    {
        AlongKerbs(SceneryLayer.Trim, (_, _) => true,
            new Strip((0, 0), (KerbWidth, 0), kerb.First) { Alternate = kerb.Second, Glow = glow / 2 });
        AlongKerbs(SceneryLayer.Markings, (_, _) => true,
            new Strip((-0.85, PaintHeight), (-0.5, PaintHeight), edgeLine) { Glow = glow });
        AlongMiddle(SceneryLayer.Markings, (section, side) => side == Side.Right && section.Route is null,
            new Strip((-0.2, PaintHeight), (0.2, PaintHeight), dashes) { IsDashed = true, Period = 2, Glow = glow });
    }

    /// <summary>Measured from the road's edge, and cut off at the wall.</summary>
    public void AlongKerbs(SceneryLayer layer, Test where, params Strip[] profile) =>
        Sweep(layer, where, profile, (section, side, at) => section.FromKerb(side, Math.Min(at.X, section[side].Verge), at.Y));

    public void AlongWalls(SceneryLayer layer, Test where, params Strip[] profile) =>
        Sweep(layer, where, profile, (section, side, at) => section.FromWall(side, at.X, at.Y));

    public void AlongMiddle(SceneryLayer layer, Test where, params Strip[] profile) =>
        Sweep(layer, where, profile, (section, side, at) => section.Pose.Point((int)side * at.X, at.Y));

    /// <summary>A sheet that lies on the road round a spot and follows its curve. Its texture's top is ahead.</summary>
    public Shape Mat(Spot spot, double width, double length, int rows = 1, double shift = 0, double height = PaintHeight) =>
        Shape.Patch(1, rows, (column, row) =>
        {
            var pose = road.PoseAt(spot with { Distance = spot.Distance + (float)(length * (0.5 - (double)row / rows)) });
            return (pose.Point(shift + (column - 0.5) * width, height), new Vector2(column, (float)row / rows), Color.White);
        });

    void Sweep(SceneryLayer layer, Test where, Strip[] profile, Anchor anchor)
    {
        foreach (var side in Road.Sides)
        {
            foreach (var run in road.Runs(section => section.HasFloor && where(section, side)))
            {
                foreach (int[] piece in Enumerable.Range(0, run.Length - 1).Chunk(SectionsToAPiece))
                    scenery.Add(layer,
                        Shape.Merge(from i in piece from strip in profile select Face(run[i], run[i + 1], side, strip, anchor)));
            }
        }
    }

    static Shape Face(RoadSection behind, RoadSection ahead, Side side, Strip strip, Anchor anchor)
    {
        bool isOther = Scalar.RoundToInt(behind.Distance / (ahead.Distance - behind.Distance)) / strip.Period % 2 == 1;
        if (isOther && strip.IsDashed) return Shape.Empty;

        uint rgb = isOther ? strip.Alternate ?? strip.Color : strip.Color;
        var face = Shape.Patch(1, 1, (column, row) =>
        {
            bool isFirstPoint = column == 0 == (side == Side.Right);
            var point = anchor(row == 0 ? ahead : behind, side, isFirstPoint ? strip.From : strip.To);
            return (point, Landscape.UvOf(point), Color.Hex(isFirstPoint ? rgb : strip.FadesTo ?? rgb));
        });
        return strip.Glow > 0 ? face.Glow(strip.Glow) : face;
    }
}
