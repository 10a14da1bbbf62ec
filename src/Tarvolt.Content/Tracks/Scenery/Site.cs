namespace Tarvolt.Content;

/// <summary>Finds places for scenery round a road. Models have their front towards -z and stand on their origin.</summary>
sealed class Site(Road road)
{
    const int TriesForEachPlace = 12;

    /// <summary>Nearer to the wall than this, things stand on the road's own shoulder.</summary>
    const float Shoulder = 2.5f;

    readonly Footprint[] _roadway =
        [.. road.Lanes.SelectMany(lane => lane.Where((_, index) => index % 2 == 0)).Select(Footprint.Of)];
    readonly List<Footprint> _claimed = [];
    readonly Random _random = new(1);

    public Bounds Bounds { get; } = road.Bounds;

    /// <summary>The height of the ground at a place.</summary>
    public Func<Vector2, float> Ground { get; set; } = _ => 0;

    /// <summary>Nothing is scattered on ground lower than this.</summary>
    public float Waterline { get; set; } = float.NegativeInfinity;

    public static Matrix4x4 Placed(Xyz position, double yaw = 0, double scale = 1) => Matrix4x4.CreateScale((float)scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, (float)yaw, 0)) * Matrix4x4.CreateTranslation(position);

    public static Vector2 PlaceOf(Vector3 point) => new(point.X, point.Z);

    /// <summary>Distances from one to another, about a spacing apart.</summary>
    public static IEnumerable<float> Every(float spacing, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / spacing) + 1).Select(i => from + i * spacing);

    public float Between(double least, double most) => (float)double.Lerp(least, most, _random.NextDouble());

    /// <summary>Metres to the nearest wall; negative on the road.</summary>
    public float ClearanceAt(Vector2 place)
    {
        float least = float.MaxValue;
        foreach (var part in _roadway) least = MathF.Min(least, part.GapTo(place));
        return least;
    }

    /// <summary>
    /// The height of the road's lower edge where it is near, blending into that of other stretches further off.
    /// </summary>
    public float RoadLevelAt(Vector2 place)
    {
        double sum = 0, weights = 0;
        foreach (var part in _roadway)
        {
            double closeness = 1 / (Vector2.DistanceSquared(place, part.Centre) + 1.0),
                weight = closeness * closeness * closeness;
            (sum, weights) = (sum + weight * part.Height, weights + weight);
        }

        return (float)(sum / weights);
    }

    public Matrix4x4 At(double x, double z, double yaw = 0, double scale = 1) =>
        Placed((x, Ground(new Xy(x, z).Vector), z), yaw, scale);

    /// <summary>On the middle of the road, facing the cars that come.</summary>
    public Matrix4x4 Over(float distance, Side? route = null)
    {
        var pose = road.PoseAt(distance, route);
        return Matrix4x4.CreateFromQuaternion(pose.Heading) * Matrix4x4.CreateTranslation(pose.Position);
    }

    /// <summary>On the middle of the road, sheared by its banking just as the profiles swept along it are.</summary>
    public Matrix4x4 Leaning(float distance) => Over(distance) with { X = new Vector4(road.PoseAt(distance).Right, 0) };

    /// <summary>On the ground beside the road; in a split, beside the route on that side.</summary>
    /// <param name="outwards">From the wall.</param>
    /// <param name="turn">Degrees from facing the cars that come (0) to facing the road (90).</param>
    public Matrix4x4 Beside(float distance, Side side, double outwards, double turn = 0, double scale = 1)
    {
        var section = road.SectionAt(distance, side);
        var foot = section.FromWall(side, outwards);
        if (outwards > Shoulder) foot.Y = Ground(PlaceOf(foot));
        return Placed(foot, section.Pose.Heading.EulerAngles.Y + (int)side * turn, scale);
    }

    /// <summary>Places on the line of every wall, facing the road.</summary>
    public IEnumerable<Matrix4x4> AlongWalls(int sectionsApart, double outwards, RoadWorks.Test? only = null) =>
        from lane in road.Lanes
        from section in lane.SkipLast(1).Where((_, index) => index % sectionsApart == 0)
        from side in Road.Sides
        where section.HasFloor && section[side].IsWalled && (only is null || only(section, side))
        select Placed(section.FromWall(side, outwards), section.Pose.Heading.EulerAngles.Y + (int)side * 90);

    public void Claim(Matrix4x4 place, float radius) => _claimed.Add(new Footprint(PlaceOf(place.Translation), radius, 0));

    public bool IsFree(Vector2 place, float radius) => _claimed.TrueForAll(claim => claim.GapTo(place) > radius);

    /// <summary>Up to so many free places in a band beside the road, each turned and sized at random, and claimed.</summary>
    /// <param name="footprint">The radius of a model at full size.</param>
    public List<Matrix4x4> Scatter(int count, (float Near, float Far) band, float footprint, (double Least, double Most) scale)
    {
        List<Matrix4x4> found = [];
        for (int tries = 0; tries < count * TriesForEachPlace && found.Count < count; tries++)
        {
            float size = Between(scale.Least, scale.Most), radius = footprint * size;
            var side = Road.Sides[_random.Next(2)];
            var place = PlaceOf(road.SectionAt(Between(0, road.Length), side)
                .FromWall(side, radius + Between(band.Near, band.Far)));
            if (ClearanceAt(place) < radius + band.Near || !IsFree(place, radius) || Ground(place) < Waterline) continue;
            found.Add(At(place.X, place.Y, Between(0, 360), size));
            Claim(found[^1], radius);
        }

        return found;
    }

    /// <summary>Places all round the horizon.</summary>
    public List<Matrix4x4> Ring(int count, (float Near, float Far) radius, (double Least, double Most) scale) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var point = Bounds.Center
                + Lighting.Towards((i + Between(0, 0.7)) * 360 / count, 0) * Between(radius.Near, radius.Far);
            return At(point.X, point.Z, Between(0, 360), Between(scale.Least, scale.Most));
        }),
    ];

    readonly record struct Footprint(Vector2 Centre, float Radius, float Height)
    {
        public static Footprint Of(RoadSection section)
        {
            Vector3 left = section.FromWall(Side.Left, 0), right = section.FromWall(Side.Right, 0);
            return new Footprint(PlaceOf((left + right) / 2), Vector3.Distance(left, right) / 2, MathF.Min(left.Y, right.Y));
        }

        public float GapTo(Vector2 place) => Vector2.Distance(place, Centre) - Radius;
    }
}
