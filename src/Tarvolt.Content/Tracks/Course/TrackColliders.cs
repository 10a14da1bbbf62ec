namespace Tarvolt.Content;

/// <summary>What the cars drive on and run into.</summary>
static class TrackColliders
{
    const float WallHeight = 7;
    const float WallHeightUnderJumps = 22;
    const float WallDepth = 1.5f;

    /// <summary>Where a wall begins after an open edge, it reaches out to gather in a car that hangs over the side.</summary>
    const float FlareLength = 9;

    const float FlareWidth = 3;

    /// <summary>Corners are rounded to this, so that those of lanes that meet are equal and get welded.</summary>
    const float StepsPerMetre = 512;

    public static void Add(GameObject map, Track track)
    {
        RoadSection[][] floored = [.. track.Road.Runs(section => section.HasFloor)];
        AddSolid(map, "Road", floored.Select(RoadSheet)).Tag = GameTag.Ground;

        var verges = AddSolid(map, "Verges", floored.SelectMany(run => Road.Sides.Select(side => VergeSheet(run, side))));
        verges.Tag = GameTag.Ground;
        if (track.VergeSurface is { } surface) verges.Add<GroundSurface>(ground => ground.props = surface());

        // Walls carry no tag: that is how a spinning blade knows to rebound from them.
        AddSolid(map, "Walls", Road.Sides.SelectMany(side =>
            track.Road.Runs(section => section[side].IsWalled).Select(run => WallSheet(track, run, side)))).Add<Wall>();
    }

    // A sheet is rows of points, each row from left to right as seen from the solid's open side with the next row ahead.
    static Vector3[][] RoadSheet(RoadSection[] run)
    {
        // A road that leans into a bend is twisted, and long thin triangles would make it bumpy.
        float[] across = run[0].Route is null ? [-1, -0.5f, 0, 0.5f, 1] : [-1, 0, 1];
        return Array.ConvertAll(run, section => Array.ConvertAll(across, x => section.Pose.Point(x * section.Pose.HalfWidth)));
    }

    static Vector3[][] VergeSheet(RoadSection[] run, Side side) =>
        Array.ConvertAll(run, section => LeftToRight(side, section.FromKerb(side, 0), section.FromWall(side, 0)));

    static Vector3[][] WallSheet(Track track, RoadSection[] run, Side side)
    {
        List<Vector3[]> rows = [.. run.Select(section => Post(section, 0))];
        if (track.OpenEdges.Any(edge => edge.Covers(run[0].Distance - FlareLength, side)))
            rows.Insert(0, Post(track.Road.SectionAt(run[0].Distance - FlareLength), FlareWidth));
        return [.. rows];

        Vector3[] Post(RoadSection section, float outwards)
        {
            float height = track.Jumps.Any(jump => jump.IsFlownOver(section.Distance)) ? WallHeightUnderJumps : WallHeight;
            var foot = section.FromWall(side, outwards);
            var up = Quaternion.Looking(section.Pose.Right) * Vector3.Up;
            return LeftToRight(side, foot - up * WallDepth, foot + up * height);
        }
    }

    static Vector3[] LeftToRight(Side side, Vector3 inner, Vector3 outer) => side == Side.Right ? [inner, outer] : [outer, inner];

    static GameObject AddSolid(GameObject map, string name, IEnumerable<Vector3[][]> sheets)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        foreach (var rows in sheets)
        {
            int width = rows[0].Length, first = vertices.Count;
            vertices.AddRange(rows.SelectMany(row => row).Select(point => Vector3.Round(point * StepsPerMetre) / StepsPerMetre));
            for (int corner = first; corner < vertices.Count - width; corner++)
            {
                if ((corner - first) % width == width - 1) continue;
                triangles.AddRange([corner, corner + width, corner + 1, corner + 1, corner + width, corner + width + 1]);
            }
        }

        var solid = map.AddChild(name);
        solid.Layer = GameLayer.Map;
        solid.Add<MeshCollider>(collider => (collider.Vertices, collider.Triangles) = (vertices, triangles));
        return solid;
    }
}
