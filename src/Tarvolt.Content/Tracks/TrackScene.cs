namespace Tarvolt.Content;

/// <summary>Builds the scene of a track: what the race needs always, and its scenery only when there is a window to show it in.</summary>
public sealed class TrackScene
{
    readonly Track _track;

    TrackScene(Track track) => _track = track;

    /// <summary>In the order of the campaign's chapters.</summary>
    public static IReadOnlyList<Track> Tracks { get; } =
        [DesertTrack.Layout, CyberCityTrack.Layout, CloudCityTrack.Layout, SummerParkTrack.Layout];

    public static void Register(Catalog catalog)
    {
        foreach (var track in Tracks) catalog.AddScene(track.Name, new TrackScene(track).Build);
    }

    void Build()
    {
        var map = new GameObject("Map") { Tag = GameTag.Map };
        map.Add<MapContainer>();
        TrackColliders.Add(map, _track);
        TrackVolumes.AddPadsAndHazards(map, _track);
        TrackVolumes.AddKillVolumes(map, _track);
        if (App.HasWindow)
        {
            foreach (var c in map.GetAllInChildren<MeshCollider>().Take(2))
                map.AddModel("Road", new Mesh { Positions = [.. c.Vertices], Indices = [.. c.Triangles] }, Material.Lit(c.GameObject.Name == "Road" ? Color.Grey : Color.Yellow));
        }

        RaceScene.AddRace(_track,
            TrackPaths.Build(_track), TrackPoints.BuildGrid(_track.Road), TrackPoints.BuildItems(_track), TrackPoints.BuildCoins(_track));
    }
}
