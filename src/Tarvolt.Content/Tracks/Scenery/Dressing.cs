namespace Tarvolt.Content;

/// <summary>
/// The look of one track. It is made in steps while the scene loads, and forgotten once the scene holds its meshes.
/// </summary>
abstract class Dressing
{
    protected Dressing(Track track)
    {
        Track = track;
        Works = new RoadWorks(track.Road, Scenery);
        Site = new Site(track.Road);
        Furniture = new RaceFurniture(track, Scenery, Works, Site);
    }

    /// <summary>In the order in which they must be taken.</summary>
    public static IReadOnlyList<Action<Dressing>> Steps { get; } =
    [
        dressing => dressing.ShapeLand(),
        dressing => dressing.LayRoad(),
        dressing => dressing.PlaceLandmarks(),
        dressing => dressing.PlaceRoadside(),
        dressing => dressing.Scenery.Merge(),
    ];

    protected abstract Lighting Lighting { get; }
    protected Scenery Scenery { get; } = new();
    protected Track Track { get; }
    protected Road Road => Track.Road;
    protected RoadWorks Works { get; }
    protected Site Site { get; }
    protected RaceFurniture Furniture { get; }

    public void Build(GameObject map, GameObject goal)
    {
        Lighting.Current = Lighting;
        Scenery.Build(map.AddChild("Scenery"));
        StartLamps.AddRed(map, Site.Over(0));
        FinishConfetti.AddTo(goal);
    }

    /// <summary>The ground and the skyline.</summary>
    protected abstract void ShapeLand();

    protected abstract void LayRoad();

    /// <summary>What the track is known by. These claim their ground before anything is scattered.</summary>
    protected abstract void PlaceLandmarks();

    protected abstract void PlaceRoadside();

    /// <summary>Adds a model at each place, taking the variants in turn.</summary>
    protected void Place(SceneryLayer layer, IEnumerable<Matrix4x4> places, params Shape[] variants)
    {
        foreach (var (index, place) in places.Index()) Scenery.Add(layer, variants[index % variants.Length], place);
    }

    /// <summary>Adds a landmark and keeps everything scattered later this far from it.</summary>
    protected void PlaceLandmark(Shape model, Matrix4x4 place, float footprint, MovingPart? moving = null)
    {
        Site.Claim(place, footprint);
        Scenery.Add(SceneryLayer.Landmarks, model, place);
        if (moving is not null) Scenery.Add(moving, place);
    }
}
