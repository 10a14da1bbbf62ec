/*
 * Checks the tracks by casting rays at their colliders, by driving the player's kart over jumps
 * and edges, and by inspecting the scenery's meshes. Places on a track are given as a distance
 * along its road, which PoseAt turns into a position and heading. RaceFrom enters a race and sets
 * the kart down at such a place. Scenery is present only in sessions with a window, so the ray
 * tests run without one and the mesh tests ask for it.
 */
namespace Tarvolt.Game.Tests;

public sealed class TrackTests
{
    /// <summary>
    /// Rays see the map layer alone, so a car or an item standing at a tested place cannot be hit
    /// in place of the road.
    /// </summary>
    static readonly LayerMask Map = LayerMask.Of(GameLayer.Map);

    public static TheoryData<string> Tracks => [.. SceneName.Tracks];

    /// <summary>
    /// Looked up on each use, since every session has a controller of its own. It is usable only
    /// once a race has been entered.
    /// </summary>
    static BaseRacingController Player => GameController.Instance.PlayerRacingController!;

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_place_that_a_car_is_sent_to_has_road_under_it_and_the_road_is_walled_in(string name)
    {
        using var game = new TestGame();
        game.EnterQuickMatch(name);
        Assert.Null(Scenery());
        var paths = GameController.Instance.waypointsManager;
        Transform[] places =
        [
            .. paths.listCheckPoints.Select(checkpoint => checkpoint.Transform),
            .. paths.listKartWayPoints.SelectMany(path => path.ListPoints).Select(point => point.Transform),
            .. SpawnManager.Instance.carsSpawnPosContainer!.Transform.Children,
            .. Scenes.FindAll<BaseItem>().Select(item => item.Transform),
        ];
        // The ray starts 1 above the place and reaches 2.5 down, so the road may lie at most 1.5
        // below it.
        Assert.All(places, place => Assert.Equal("Road", FirstHit(place.Position + Vector3.Up, Vector3.Down * 2.5f)));

        var road = TrackNamed(name).Road;
        foreach (var side in Road.Sides)
        {
            // Half-way between two sections, since at a section's own place a ray may slip past the wall's end.
            var walled = road.Runs(section => section[side].IsWalled).SelectMany(run => run.Zip(run.Skip(1)));
            // A run of walled sections a, b, c has become the pairs (a, b) and (b, c). The ray
            // starts 1 above the middle of the road and reaches 6 beyond its edge, turned by the
            // side's numeric value.
            Assert.All(walled.Select(pair => RoadPose.Blend(pair.First.Pose, pair.Second.Pose, 0.5f)), pose =>
                Assert.Equal("Walls", FirstHit(pose.Point(0, above: 1), pose.Right * (int)side * (pose.HalfWidth + 6))));
        }
    }

    [Theory]
    [InlineData(SceneName.Desert, 0, 0)]
    [InlineData(SceneName.Desert, 48, 0.8f)]
    [InlineData(SceneName.CloudCity, 0, 0)]
    [InlineData(SceneName.CloudCity, 30, -0.95f)]
    [InlineData(SceneName.CloudCity, 48, 0.8f)]
    public void A_jump_lands_on_its_wheels_from_a_standstill_as_under_nitro(string name, float speed, float across)
    {
        var track = TrackNamed(name);
        var jump = track.Jumps.Single();
        // The kart starts at the foot of the ramp, so with speed 0 it has only the ramp's length
        // to gather pace.
        using var game = RaceFrom(track, new Spot(jump.Lip - Jump.RampLength, across), speed);

        // Both conditions are needed, as a wheel hop on the ramp also lifts the kart off the
        // ground.
        game.WaitUntil(() => !Player.GetKart().grounded && HasPassed(track, jump.Lip), "the take-off");
        game.WaitUntil(() => Player.GetKart().grounded, "the landing");

        Assert.False(Player.IsDead);
        Assert.False(HasPassed(track, jump.Lip + Jump.LongestFlight));
        // An upward part above 0.9 allows a tilt of about 25 degrees.
        Assert.True(Player.GetKart().rotator.Up.Y > 0.9f);
        game.Seconds(0.3f);
        // The landing must not stop the kart: after a start at 48 it must keep more than 28.8, and
        // after a standstill more than 10.
        Assert.True(Player.GetKart().velMag > MathF.Max(10, 0.6f * speed));
    }

    [Fact]
    public void Driving_over_an_open_edge_ends_the_race_soon()
    {
        var track = CloudCityTrack.Layout;
        using var game = RaceFrom(track, new Spot(track.OpenEdges[0].From + 10, -0.5f), speed: 25, turn: -40);
        game.WaitUntil(() => Player.IsDead, "the fall", timeout: 2.5f);
    }

    [Fact]
    public void Each_track_is_dressed_and_its_scenery_goes_with_its_scene()
    {
        using var game = new TestGame(new SessionOptions { HasWindow = true });
        // Weak references let the test watch the meshes without keeping them alive.
        List<WeakReference> earlier = [];
        foreach (string name in SceneName.Tracks)
        {
            game.EnterQuickMatch(name);
            // The next race has been entered, so whatever still holds a mesh of the last track
            // after this collection is a leak. On the first track the list is empty.
            GC.Collect();
            Assert.DoesNotContain(earlier, mesh => mesh.IsAlive);
            earlier = SceneryMeshes();
            Assert.NotEmpty(earlier);
        }
    }

    [Fact]
    public void Far_off_props_are_drawn_from_coarser_chunks_that_take_over_just_where_the_near_ones_stop()
    {
        using var game = new TestGame(new SessionOptions { HasWindow = true });
        game.EnterQuickMatch(SceneName.SummerPark);
        var props = Scenery()!.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.GameObject.Name == "Props").ToList();
        var far = props.Where(renderer => renderer.MinDistance > 0).ToList();
        Assert.NotEmpty(far);

        // A near chunk and its far copy cover the same cell, and so lie round the same centre.
        var pairs = far.ConvertAll(coarse => (Near: props.Except(far).MinBy(near =>
            Vector3.Distance(near.Mesh!.Bounds.Center, coarse.Mesh!.Bounds.Center))!, Far: coarse));
        Assert.All(pairs, pair =>
        {
            // The ranges must meet exactly: a gap would make props vanish at that distance, and an
            // overlap would draw them twice.
            Assert.Equal(pair.Near.MaxDistance, pair.Far.MinDistance);
            Assert.InRange(pair.Far.Mesh!.TriangleCount, 1, pair.Near.Mesh!.TriangleCount);
        });
        // No two far chunks may pair with the same near one.
        Assert.Equal(far.Count, pairs.Select(pair => pair.Near).Distinct().Count());
        // A single far chunk may have as many triangles as its near one, but together they must
        // save more than a fifth.
        Assert.True(far.Sum(chunk => chunk.Mesh!.TriangleCount) < 0.8 * pairs.Sum(pair => pair.Near.Mesh!.TriangleCount));
    }

    static Track TrackNamed(string name) => TrackScene.Tracks.Single(track => track.Name == name);

    static string? FirstHit(Vector3 from, Vector3 reach) =>
        Physics.CastLine(from, from + reach, Map, out var hit) ? hit.Collider.GameObject.Name : null;

    /// <summary>
    /// Tells whether the kart is ahead of the plane that crosses the road at this distance. It does
    /// not measure the way driven, so it means something only near that stretch.
    /// </summary>
    static bool HasPassed(Track track, float distance) =>
        Vector3.Dot(Player.Transform.Position - track.Road.PoseAt(distance).Position,
            track.Road.PoseAt(distance).Heading * Vector3.Forward) > 0;

    static GameObject? Scenery() => Scenes.Roots.Select(FindScenery).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Searches depth first and passes over a match that is inactive.
    /// </summary>
    static GameObject? FindScenery(Transform place) => place.GameObject is { Name: "Scenery", IsActiveInHierarchy: true } scenery
        ? scenery
        : place.Children.Select(FindScenery).FirstOrDefault(found => found is not null);

    static List<WeakReference> SceneryMeshes() =>
        Scenery()!.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => new WeakReference(renderer.Mesh));

    static TestGame RaceFrom(Track track, Spot spot, float speed, float turn = 0)
    {
        var game = new TestGame();
        game.EnterQuickMatch(track.Name);
        game.WaitForTheStart();
        var (pose, kart) = (track.Road.PoseAt(spot), Player.GetKart());
        kart.Transform.Position = pose.Point(0, KartTuning.RideHeight);
        kart.rotator.Rotation = pose.Rotation * Quaternion.Around(Vector3.Up, turn);
        // The velocity follows the kart's new heading, so the rotation has to be set first.
        kart.rb.Velocity = kart.rotator.Forward * speed;
        return game;
    }
}
