namespace Tarvolt.Content;

/// <summary>
/// Builds the scene of a track: what the race needs always, and its scenery only when there is a window to show it in.
/// </summary>
public sealed class TrackScene
{
    static readonly TrackScene[] All =
    [
        new(DesertTrack.Layout, () => new DesertDressing()),
        new(CyberCityTrack.Layout, () => new CyberCityDressing()),
        new(CloudCityTrack.Layout, () => new CloudCityDressing()),
        new(SummerParkTrack.Layout, () => new SummerParkDressing()),
    ];

    readonly Track _track;
    readonly Func<Dressing> _dress;

    /// <summary>Held only from the first step of loading until the scene is built.</summary>
    Dressing? _dressing;

    TrackScene(Track track, Func<Dressing> dress) => (_track, _dress) = (track, dress);

    /// <summary>In the order of the campaign's chapters.</summary>
    public static IReadOnlyList<Track> Tracks { get; } = [.. All.Select(scene => scene._track)];

    public static void Register(Catalog catalog)
    {
        foreach (var scene in All)
        {
            Action[] preparation = [scene.BeginDressing, .. Dressing.Steps.Select(scene.WhenDressing)];
            catalog.AddScene(scene._track.Name,
                () => new SceneDefinition(scene.Build, preparation) { MayPauseForCollection = false });
        }
    }

    void BeginDressing() => _dressing = App.HasWindow ? _dress() : null;

    Action WhenDressing(Action<Dressing> step) => () =>
    {
        if (_dressing is not null) step(_dressing);
    };

    void Build()
    {
        SoundCatalog.ExpectRaces();
        var map = new GameObject("Map") { Tag = GameTag.Map };
        map.Add<MapContainer>();
        TrackColliders.Add(map, _track);
        TrackVolumes.AddPadsAndHazards(map, _track);
        TrackVolumes.AddKillVolumes(map, _track);
        var goal = TrackVolumes.AddGoal(map, _track.Road);
        _dressing?.Build(map, goal);
        _dressing = null;

        RaceScene.AddRace(_track,
            TrackPaths.Build(_track), TrackPoints.BuildGrid(_track.Road), TrackPoints.BuildItems(_track),
                TrackPoints.BuildCoins(_track));
    }
}
