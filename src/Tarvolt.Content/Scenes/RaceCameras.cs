namespace Tarvolt.Content;

/// <summary>The race's camera and the two rigs that carry it.</summary>
public static class RaceCameras
{
    const string Boom = "Root/Boom";
    const string Mount = Boom + "/Mount";
    const float FirstCut = 0.85f, SecondCut = 1.7f, End = 3.7f;

    /// <summary>Sweeps past two opponents, then swings from the player's nose round to where the chase camera waits.</summary>
    static readonly Clip Opening = new Clip(CinematicCameraController.ClipName, End)
        .Rotation(Boom,
            (0f, Orbit(8f, 215f)), (FirstCut, Orbit(12f, 185f)),
            (FirstCut, Orbit(22f, 95f)), (SecondCut, Orbit(14f, 130f)),
            (SecondCut, Orbit(8f, 160f)), (End, Orbit(14f, 0f), Ease.InOutSine))
        .Position(Mount,
            (0f, Away(5f)), (FirstCut, Away(4.2f)),
            (FirstCut, Away(5.5f)), (SecondCut, Away(4.4f)),
            (SecondCut, Away(4f)), (End, Away(6.4f), Ease.InOutSine))
        .Event<CinematicCameraController>(0f, rig => rig.AutoChangeTarget())
        .Event<CinematicCameraController>(FirstCut, rig => rig.AutoChangeTarget())
        .Event<CinematicCameraController>(SecondCut, rig => rig.AutoChangeTarget())
        .Event<CinematicCameraController>(End, rig => rig.ChangeToRacingCam());

    /// <param name="start">The player's place on the grid, which tells the rigs which way the cars face.</param>
    public static void Build(Transform start)
    {
        var cameras = new GameObject("Cameras");
        var chase = cameras.AddChild("Chase rig");
        chase.Transform.Place(start.Position, start.Rotation);
        var chaseMount = chase.AddChild("Mount");

        // The chase rig looks level; the tilt of its mount puts the horizon high and the road in view.
        chaseMount.Transform.LocalEulerAngles = new Vector3(12.5f, 0f, 0f);

        // Every race opens with the cinematic, which takes the camera over where it stands: so it stands on the
        // cinematic's mount from the first.
        var cinematic = AddCinematicRig(cameras, start);
        var camera = AddMainCamera(cinematic.Transform.Find(Mount)!.GameObject);

        cameras.Add<CameraController>(controller =>
        {
            controller.mainCamera = camera;
            controller.kartCamera = chase.Add<KartCamera>(rig => Tune(rig, camera));
            controller.rootKartCamera = chaseMount.Transform;
            controller.cinematicCamera = cinematic;
            controller.rootCinematicCamera = cinematic.Transform.Find(Mount)!;
        });
    }

    static Vector3 Orbit(float pitch, float yaw) => new(pitch, yaw, 0f);

    static Vector3 Away(float distance) => new(0f, distance * 0.08f, -distance);

    static void Tune(KartCamera rig, Camera camera)
    {
        rig.cam = camera;
        rig.initialDist = 5.4f;
        rig.initialHeight = 2.7f;
        rig.zoomOutValue = 1.5f;
        rig.castMask = LayerMask.Of(GameLayer.Map);
    }

    static Camera AddMainCamera(GameObject mount)
    {
        var holder = mount.AddChild("Main Camera");
        holder.Tag = GameTag.MainCamera;
        holder.Add<GlowEffect>();
        holder.Add<AudioListener>();
        holder.Add<CameraShake>();
        holder.Add<CameraRadar>();
        return holder.Add<Camera>(camera => camera.FieldOfView = 60f);
    }

    static CinematicCameraController AddCinematicRig(GameObject cameras, Transform start)
    {
        var rig = cameras.AddChild("Cinematic rig");
        var root = rig.AddChild("Root");
        root.Transform.Place(start.Position, start.Rotation);
        root.AddChild("Boom").AddChild("Mount");
        return rig.Add<CinematicCameraController>(cinematic =>
        {
            cinematic.root = root.Transform;
            cinematic.animator = rig.Add<ClipPlayer>(player => player.clips = [Opening]);
        });
    }
}
