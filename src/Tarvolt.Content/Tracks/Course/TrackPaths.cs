namespace Tarvolt.Content;

/// <summary>The checkpoints that count a lap, and the lines that opponents drive.</summary>
static class TrackPaths
{
    const float FirstCheckpoint = 8;
    const float CheckpointSpacing = 45;

    /// <summary>A car that is put back at a checkpoint needs this much road to get up to speed for a gap.</summary>
    const float RunUp = 45;

    const float PointSpacing = 20;
    const float PointRadius = 10;
    const float PointHeight = 0.5f;

    /// <summary>The reach of the points at a ramp, where turning back for a missed one is no option.</summary>
    const float JumpPointRadius = 15;

    /// <summary>How far towards the inside of a bend of 50 m radius the lines move, as a share of the half width.</summary>
    const float ApexPull = 0.15f * 50;

    const int ApexReach = 40;

    // Where each line runs across the road, and which way it goes at a split. The first is the reference for the player.
    static readonly Spot[] Lines = [new(0, 0, Side.Left), new(0, -0.25f, Side.Left), new(0, 0.25f, Side.Right),
        new(0, 0.1f, Side.Right)];

    public static WayPointsManager Build(Track track)
    {
        var root = new GameObject("Paths");
        return root.Add<WayPointsManager>(paths =>
        {
            paths.listCheckPoints = [.. CheckpointDistances(track).Select(distance => AddCheckpoint(root, track.Road, distance))];
            paths.listKartWayPoints = [.. Lines.Select(line => AddPath(root, track, line))];
        });
    }

    static IEnumerable<float> CheckpointDistances(Track track) => Spread(track.Road, CheckpointSpacing).Skip(1)
        .Where(distance => !track.Jumps.Any(jump => distance > jump.Lip - RunUp && distance < jump.Lip + Jump.LongestFlight))
        .Prepend(FirstCheckpoint)
        .Append(track.Road.Length);

    static IEnumerable<float> Spread(Road road, float spacing)
    {
        int count = Scalar.RoundToInt(road.Length / spacing);
        return Enumerable.Range(0, count).Select(i => road.Length * i / count);
    }

    static GameObject AddCheckpoint(GameObject root, Road road, float distance)
    {
        var checkpoint = TrackVolumes.AddGate(root, "Checkpoint", road, distance);
        checkpoint.Tag = GameTag.Checkpoint;
        return checkpoint;
    }

    static KartWayPoints AddPath(GameObject root, Track track, Spot line)
    {
        // A car in the air would pass over a point without reaching it, so there are none where cars fly.
        var holder = root.AddChild("Path");
        List<BasicWaypoint> points =
        [
            .. Spread(track.Road, PointSpacing)
                .Where(distance => !track.Jumps.Any(jump => jump.IsFlownOver(distance)))
                .Select(distance => AddPoint(holder, track, line with { Distance = distance })),
        ];
        for (int i = 0; i < points.Count; i++) points[i].nextPoint = points[(i + 1) % points.Count];
        return holder.Add<KartWayPoints>(path => path.ListPoints = points);
    }

    static BasicWaypoint AddPoint(GameObject path, Track track, Spot spot)
    {
        float pull = ApexPull * track.Road.Plan.CurvatureAround(spot.Distance, ApexReach);
        var position = track.Road.PoseAt(spot with { Across = spot.Across + pull }).Point(0, PointHeight);
        bool isAtJump = track.Jumps.Any(jump => jump.IsFlownOver(spot.Distance + PointSpacing)
            || jump.IsFlownOver(spot.Distance - PointSpacing));
        return path.AddChild("Point", position)
            .Add<BasicWaypoint>(point => point.radius = isAtJump ? JumpPointRadius : PointRadius);
    }
}
