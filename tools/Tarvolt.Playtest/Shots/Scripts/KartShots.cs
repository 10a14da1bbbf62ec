/*
 * Builds a plain, a kart and a camera without entering a match, then drives the kart by calling
 * its controls directly. The poses build on each other: the hop needs the speed gained before it,
 * and the boost needs the long drift, so their order and waits matter. The camera hangs from the
 * kart's rotator and moves along with it.
 */
namespace Tarvolt.Playtest;

/// <summary>A kart on an empty plain, doing each thing that has an effect of its own.</summary>
sealed class KartShots : ShotScript
{
    static readonly Vector3 Behind = new(0f, 2f, -5.2f);
    static readonly Vector3 Beside = new(4f, 0.5f, 2f);

    public override string Name => "kart";

    public override void Run(ShotSession game)
    {
        Time.PhysicsStep = 0.01f;
        AddPlain();
        var kart = KartRig.Build(CarModels.All[0]);
        // Puts the kart's ground point at the origin, level with the top of the plain.
        kart.Transform.Position = -KartRig.Ground;
        kart.canControl = true;
        kart.maxDriftAngle = 1.15f;
        var camera = ShotSession.AddCamera(Behind, default, fieldOfView: 55f).Transform;
        camera.SetParent(kart.rotator);

        // Aims once, before the wait; as a child of the rotator, the camera then keeps its place
        // beside the moving kart.
        void Shoot(string name, float afterSeconds, Vector3 from)
        {
            camera.LocalPosition = from;
            camera.LookAt(kart.Transform.Position + Vector3.Up * 0.3f);
            game.Seconds(afterSeconds);
            game.Shoot(name);
        }

        kart.SetSteer(-1f);
        Shoot("steering", 1f, Beside);
        kart.SetAccel(1f);
        game.Seconds(3f);
        kart.SetDrift(true);
        game.Frames();
        kart.SetDrift(true);
        Shoot("hop", 0.15f, Beside);
        // The waits add up while the drift is held: about 0.75 s, 1.55 s and 3.15 s after the hop
        // began, one picture for each stage.
        Shoot("drift-0", 0.6f, Behind);
        Shoot("drift-1", 0.8f, Behind);
        Shoot("drift-3", 1.6f, Behind);
        kart.SetDrift(false);
        kart.SetSteer(0f);
        Shoot("boost", 0.12f, Behind);
        Shoot("wheelie", 0.3f, Beside with { Z = -2f });
        kart.visualHolder!.Find("Particles/ParticleBurning")!.GameObject.SetActive(true);
        Shoot("burning", 0.4f, Behind);
        kart.visualHolder.Find("Particles/ParticleBurning")!.GameObject.SetActive(false);
        kart.visualHolder.Find("Particles/EMP_Hit")!.GameObject.SetActive(true);
        kart.SpinOut(SpinAxis.Roll, 1, 1);
        game.Seconds(0.15f);
        // Reports a hit one unit to the kart's right by hand, as the plain has no wall to run
        // into.
        kart.collisionEvent?.Invoke(kart.rotator.PointToWorld(Vector3.Right), kart.rb.Velocity);
        Shoot("shocked", 0.12f, Behind);
    }

    static void AddPlain()
    {
        var size = new Vector3(600f, 1f, 600f);
        var plain = Model.Create("Plain", Shape.Box(size.X, size.Y, size.Z).Paint(0x767B88).ToMesh("Plain"));
        plain.Layer = GameLayer.Map;
        // The box is 1 high and centred on its position, so half a unit down brings its top to
        // height zero.
        plain.Transform.Position = Vector3.Down / 2f;
        plain.Add<BoxCollider>(ground => ground.Size = size);
    }
}
