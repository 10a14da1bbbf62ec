/*
 * Visits each track through SightseeOn, which hides the interface and the main camera while Tour
 * places a camera of its own.
 */
namespace Tarvolt.Playtest;

/// <summary>The scenery alone: all round each track at the chase camera's height, and from the air.</summary>
sealed class TrackTourShots : ShotScript
{
    const int Stops = 11;
    const float FirstStop = -45;

    public override string Name => "tour";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        foreach (var (index, track) in TrackScene.Tracks.Index())
        {
            // The name is looked up by position, so TrackChoice must keep the order of
            // TrackScene.Tracks.
            string name = ((TrackChoice)index).ToString().ToLowerInvariant();
            game.SightseeOn(track.Name, () => Tour(game, track.Road, name));
        }
    }

    static void Tour(ShotSession game, Road road, string name)
    {
        var camera = ShotSession.AddCamera(Vector3.Zero, Vector3.Forward, fieldOfView: 60).Transform;
        for (int stop = 0; stop < Stops; stop++)
        {
            // The stops divide the lap evenly without repeating the first. On a road 1100 long
            // they are 100 apart, from -45 to 955.
            var pose = road.PoseAt(FirstStop + road.Length * stop / Stops, Side.Right);
            camera.Place(pose.Point(0, 3), pose.Rotation * Quaternion.Euler(10, 0, 0));
            game.Shoot($"{name}-{stop:00}");
        }

        camera.Position = road.Bounds.Center + new Vector3(0, 150, -300);
        camera.LookAt(road.Bounds.Center + Vector3.Back * 40);
        game.Shoot($"{name}-air");
    }
}
