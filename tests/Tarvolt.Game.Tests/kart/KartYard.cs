namespace Tarvolt.Game.Tests;

/// <summary>A world with no scene, in which a test lays some ground and drives the game's own kart on it by the keys.</summary>
public abstract class KartYard : IDisposable
{
    protected KartYard()
    {
        VelkConfigManager.Instance.LoadAllConfigLocal();
        Time.PhysicsStep = 0.01f;
        new GameObject("Input").Add<InputManager>();
    }

    protected TestGame Game { get; } = TestGame.Empty();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float HeadingOf(Kart kart) => Scalar.AngleDelta(0f, kart.rotator.EulerAngles.Y);

    /// <summary>A kart without a driver, standing on the ground at a point and facing +z.</summary>
    protected static Kart Park(Vector3 at = default)
    {
        var kart = KartRig.Build(CarModels.Named("Rascal"));
        kart.Transform.Position = at - KartRig.Ground;
        kart.canControl = true;

        var stats = VelkConfigManager.configCarStats.Records[0];
        (kart.minSteer, kart.minDriftAngle, kart.maxDriftAngle) = (stats.minSteer, stats.minDriftAngle, stats.maxDriftAngle);
        return kart;
    }

    protected static GameObject Flat() => Strip(-600f, 600f, 600f, _ => 0f, stride: 50f);

    /// <summary>A road along z whose height follows a function of z.</summary>
    protected static GameObject Strip(float from, float to, float halfWidth, Func<float, float> height, float stride = 2f)
    {
        var rungs = Enumerable.Range(0, (int)((to - from) / stride) + 1).Select(i => from + i * stride);
        return Ribbon(rungs.Select(z => (new Vector3(-halfWidth, height(z), z), new Vector3(halfWidth, height(z), z))));
    }

    /// <summary>A wall that faces whoever has it on their right while following the points.</summary>
    protected static GameObject WallAlong(IEnumerable<Vector3> points) =>
        Ribbon(points.Select(foot => (foot + Vector3.Down, foot + Vector3.Up * 3f)));

    protected static T Trigger<T>(Vector3 centre, Vector3 size, Action<T>? setUp = null) where T : Component, new()
    {
        var volume = new GameObject(typeof(T).Name) { Layer = GameLayer.Checkpoint, Transform = { Position = centre } };
        volume.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        return volume.Add(setUp);
    }

    /// <summary>The player's kart, already at full speed along +z as it passes a point.</summary>
    protected Kart Cruise(Vector3 through = default)
    {
        var kart = Park(through);
        kart.GameObject.Add<KartInputPlayer>();
        Game.SetKey(Key.Up, true);
        Game.Seconds(0.3f);
        kart.Transform.Position = through - KartRig.Ground;
        kart.rb.Velocity = Vector3.Forward * kart.maxSpeed;
        return kart;
    }

    /// <summary>A value at each frame of the next seconds.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> read)
    {
        List<T> seen = [];
        for (float time = 0f; time < seconds; time += Game.FrameSeconds)
        {
            Game.Frames();
            seen.Add(read());
        }

        return seen;
    }

    static GameObject Ribbon(IEnumerable<(Vector3 Left, Vector3 Right)> rungs)
    {
        Vector3[] corners = [.. rungs.SelectMany(rung => new[] { rung.Left, rung.Right })];
        var ribbon = new GameObject("Ribbon") { Layer = GameLayer.Map };
        ribbon.Add<MeshCollider>(mesh =>
        {
            mesh.Vertices = corners;
            int[] quad = [0, 2, 1, 1, 2, 3];
            mesh.Triangles = [.. Enumerable.Range(0, corners.Length / 2 - 1).SelectMany(i => quad.Select(k => 2 * i + k))];
        });
        return ribbon;
    }
}
