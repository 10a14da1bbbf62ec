using Tarvolt.Content;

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
            string name = ((TrackChoice)index).ToString().ToLowerInvariant();
            var watch = System.Diagnostics.Stopwatch.StartNew(); // DEBUG
            if (Environment.GetEnvironmentVariable("T") is { } only && !only.Contains(name[..3])) continue; // DEBUG
            game.EnterQuickMatch(track.Name);
            Console.WriteLine($"load {name} {watch.ElapsedMilliseconds} ms, {GC.GetTotalMemory(true) >> 20} MB, ws {Environment.WorkingSet >> 20}"); // DEBUG
            game.WaitForTheStart();
            var screens = Scenes.FindAll<Canvas>();
            screens.ForEach(canvas => canvas.Enabled = false);
            Camera.Main!.Enabled = false;
            Tour(game, track.Road, name);
            Console.WriteLine($"meshverts {Scenes.FindAll<MapContainer>()[0].GetAllInChildren<MeshRenderer>().Select(r => r.Mesh).Distinct().Sum(m => m!.Positions.Length)} peak {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20}"); // DEBUG
            { var c = Scenes.FindAll<Camera>().Last(); foreach (float d in new[] { -40f, 560 }) { var p = track.Road.PoseAt(d); c.Transform.Place(p.Point(0, 3), p.Rotation); Console.WriteLine(string.Join(",", Scenes.FindAll<MeshRenderer>().Where(r => c.Sees(r.Bounds) && Vector3.Distance(Vector3.Clamp(p.Position, r.Bounds.Center - r.Bounds.Extents, r.Bounds.Center + r.Bounds.Extents), p.Position) is var x && x < r.MaxDistance && x >= r.MinDistance).GroupBy(r => r.GameObject.Name).Select(g => (g.Key, g.Count(), g.Sum(r => r.Mesh?.TriangleCount ?? 0))).OrderByDescending(g => g.Item3).Take(10))); } } // DEBUG
            screens.ForEach(canvas => canvas.Enabled = true);
        }
    }

    static void Tour(ShotSession game, Road road, string name)
    {
        var camera = ShotSession.AddCamera(Vector3.Zero, Vector3.Forward, fieldOfView: 60).Transform;
        for (int stop = 0; stop < Stops; stop++)
        {
            var pose = road.PoseAt(FirstStop + road.Length * stop / Stops, Side.Right);
            camera.Place(pose.Point(0, 3), pose.Rotation * Quaternion.Euler(10, 0, 0));
            game.Shoot($"{name}-{stop:00}");
        }

        camera.Position = road.Bounds.Center + new Vector3(0, 150, -300);
        camera.LookAt(road.Bounds.Center + Vector3.Back * 40);
        game.Shoot($"{name}-air");
    }
}
