namespace Tarvolt.Content;

/// <summary>
/// A track's description worked out into sections: the road's pose anywhere along the lap, and its lanes to sweep along.
/// </summary>
public sealed class Road
{
    /// <summary>Near enough: a lap is a whole number of sections.</summary>
    public const float SectionLength = 3;

    const float BankingRadius = 50;
    const int BankingReach = 40;
    const float BridgeVerge = 0.9f;

    readonly Track _track;
    readonly RoadSection[] _whole, _left, _right;
    readonly float _step;

    public Road(Track track)
    {
        _track = track;
        Plan = new GroundPlan(track.Bends);
        int count = Scalar.RoundToInt(Length / SectionLength);
        _step = Length / count;

        _whole = Aimed([.. Enumerable.Range(0, count + 1).Select(i => WholeSection(i % count * _step))]);
        _whole[count] = _whole[0] with { Pose = _whole[0].Pose with { Distance = Length } };
        _left = _right = _whole;
        Lanes = [_whole];
        if (track.Split is not { } split) return;

        int first = Scalar.FloorToInt(split.From / _step), last = Scalar.CeilToInt(split.To / _step);
        RoadSection[] left = Branch(first, last, split, Side.Left), right = Branch(first, last, split, Side.Right);
        _left = [.. _whole[..(first + 1)], .. left[1..^1], .. _whole[last..]];
        _right = [.. _whole[..(first + 1)], .. right[1..^1], .. _whole[last..]];
        Lanes = [_whole[..(first + 1)], left, right, _whole[last..]];
    }

    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    public GroundPlan Plan { get; }

    public float Length => Plan.Length;

    /// <summary>The whole road as runs of sections: one for a plain loop, four with a split.</summary>
    public IReadOnlyList<RoadSection[]> Lanes { get; }

    /// <summary>The box round the middles of all lanes.</summary>
    public Bounds Bounds => Bounds.Around([.. Lanes.SelectMany(lane => lane).Select(section => section.Pose.Position)]);

    /// <summary>
    /// Distances wrap round. Without a route, a split counts as one wide road that runs straight across the island.
    /// </summary>
    public RoadPose PoseAt(float distance, Side? route = null)
    {
        var (sections, index, t) = Locate(distance, route);
        return RoadPose.Blend(sections[index].Pose, sections[index + 1].Pose, t);
    }

    /// <summary>The pose at a spot, moved across the road to it.</summary>
    public RoadPose PoseAt(Spot spot)
    {
        var pose = PoseAt(spot.Distance, spot.Route);
        return pose with { Position = pose.Point(spot.Across * pose.HalfWidth) };
    }

    public RoadSection SectionAt(float distance, Side? route = null)
    {
        var (sections, index, t) = Locate(distance, route);
        return sections[t < 0.5f ? index : index + 1] with { Pose = PoseAt(distance, route) };
    }

    /// <summary>The distance of the nearest section.</summary>
    public float Snap(float distance) => MathF.Round(distance / _step) * _step;

    /// <summary>The unbroken runs of sections that pass a test.</summary>
    public IEnumerable<RoadSection[]> Runs(Func<RoadSection, bool> test)
    {
        foreach (var lane in Lanes)
        {
            for (int start = 0; start < lane.Length; start++)
            {
                RoadSection[] run = [.. lane.Skip(start).TakeWhile(test)];
                if (run.Length > 1) yield return run;
                start += run.Length;
            }
        }
    }

    /// <summary>Turns each section to face the next, which gives it the slope of hills, ramps and swings.</summary>
    static RoadSection[] Aimed(RoadSection[] sections)
    {
        for (int i = 0; i < sections.Length - 1; i++)
        {
            var (behind, here, ahead) = (sections[Math.Max(i - 1, 0)].Pose, sections[i].Pose, sections[i + 1].Pose);
            sections[i] = sections[i] with { Pose = here with { Forward = (ahead.Position - behind.Position).Normalized } };
        }

        return sections;
    }

    (RoadSection[] Sections, int Index, float Fraction) Locate(float distance, Side? route)
    {
        float steps = Scalar.Wrap(distance, Length) / _step;
        int index = Math.Min((int)steps, _whole.Length - 2);
        return (route switch { Side.Left => _left, Side.Right => _right, _ => _whole }, index, steps - index);
    }

    RoadSection WholeSection(float distance)
    {
        var (position, heading) = Plan.At(distance);
        float halfWidth = _track.Width.At(distance) / 2, verge = _track.VergeWidth.At(distance);
        float lean = float.DegreesToRadians(_track.Banking) * BankingRadius * Plan.CurvatureAround(distance, BankingReach);
        var frame = Quaternion.YawPitchRoll(heading, 0, -lean);

        // A bend leans by raising its outside, so that its inside never digs into the ground.
        position.Y = _track.Height.At(distance) + Trig.Sin(MathF.Abs(lean)) * (halfWidth + verge)
            + _track.Jumps.Sum(jump => jump.RiseAt(distance));
        var pose = new RoadPose(distance, position, frame * Vector3.Forward, frame * Vector3.Right, halfWidth);
        return new RoadSection(pose, null, Edge(Side.Left), Edge(Side.Right))
        {
            HasFloor = !_track.Jumps.Any(jump => distance > jump.Lip + _step / 2 && distance < jump.Lip + jump.Gap - _step / 2),
        };

        RoadSection.Edge Edge(Side side) => new(verge, IsWalled: !_track.OpenEdges.Any(edge => edge.Covers(distance, side)));
    }

    RoadSection[] Branch(int first, int last, Split split, Side route) => Aimed([.. _whole[first..(last + 1)].Select(whole =>
    {
        float swing = split.SwingAt(whole.Distance), bridge = split.BridgeAt(whole.Distance, route);
        float halfWidth = whole.Pose.HalfWidth / 2;
        float verge = float.Lerp(whole[route].Verge, BridgeVerge, LapCurve.Ease(0, 0.1f, bridge));
        var middle = whole.Pose.Point((int)route * (halfWidth + swing), bridge * split.BridgeHeight);

        // The inner verges meet on the centre line until there is room between them, so the island's walls begin in a point.
        float widestNearby = MathF.Max(split.SwingAt(whole.Distance - _step), split.SwingAt(whole.Distance + _step));
        RoadSection.Edge outer = new(verge, IsWalled: true), inner = new(MathF.Min(verge, swing), IsWalled: widestNearby > verge);
        var pose = whole.Pose with { Position = middle, HalfWidth = halfWidth };
        return route == Side.Left ? new RoadSection(pose, route, outer, inner) : new RoadSection(pose, route, inner, outer);
    })]);
}
