/*
 * Places the chase camera on each physics step. Follow smooths the kart's velocity and frame, Look
 * turns the viewing direction, and OnPhysicsStep builds the wanted position from both before
 * AvoidWalls draws it in. PullBack then moves the camera within the rig, so boost zoom stays apart
 * from the rig's own placement.
 */
namespace Tarvolt.Game;

/// <summary>The chase rig: trails a kart, drops back with speed and boost, and stays out of walls.</summary>
public sealed class KartCamera : Component
{
    const float OffsetPerSpeed = 0.1f;
    const float LookRate = 0.1f;

    /// <summary>Hangs under the rig, since the pull-back moves its local position.</summary>
    public Camera cam = null!;

    public Kart? targetKart;
    public float initialDist = 6f;
    public float initialHeight = 2f;
    public float maxVelDist = 1f;
    public float zoomOutValue = 2f;
    public float zoomOutSpeed = 2f;
    public float zoomInSpeed = 1f;
    public float smoothRate = 10f;
    public float inputDeadZone = 0.1f;
    public LayerMask castMask = LayerMask.Of(0);

    /// <summary>The kart's frame, smoothed.</summary>
    Pose _smoothed;

    Vector3 _smoothVel;
    /// <summary>
    /// Unit direction from the kart to the camera, in the kart's frame.
    /// </summary>
    Vector3 _localDir = Vector3.Back;
    /// <summary>
    /// Share of the way from the wanted position to the point above the kart: 0 is unobstructed, 1
    /// is right above it.
    /// </summary>
    float _castDist;

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        // Starts at the kart's own pose, so the rig does not sweep in from wherever it was before.
        if (kart.Exists()) _smoothed = new Pose(kart.rotator.Position, kart.rotator.Rotation);
    }

    protected override void OnCreate()
    {
        cam ??= Require<Camera>();
        Initialize(targetKart);
    }

    protected override void OnPhysicsStep()
    {
        if (!targetKart.Exists()) return;
        Follow(targetKart);
        float lookSign = Look();

        // Speed 5 gives 6 + 0.5 = 6.5; from speed 10 on, maxVelDist holds it at 7.
        float distance = initialDist + MathF.Min(maxVelDist, (_smoothVel with { Y = 0f }).Length() * OffsetPerSpeed);
        float height = initialHeight - SpeedOffset(_smoothVel.Y);
        // Looking back flips only Z, which puts the camera ahead of the kart, and the facing flips
        // with it.
        var wanted = _smoothed.ToWorld(new Vector3(_localDir.X * distance, height, lookSign * _localDir.Z * distance));
        var facing = _smoothed.Rotation * -_localDir * lookSign;
        Transform.Place(AvoidWalls(wanted, height), Quaternion.Looking(facing));
        PullBack(targetKart.boostReserve > 0f);
    }

    void Follow(Kart kart)
    {
        float blend = smoothRate * Time.Delta;
        _smoothVel = Vector3.Blend(_smoothVel, kart.localVel, blend);
        _smoothed = new Pose(
            kart.rotator.Position - kart.rotator.Right * SpeedOffset(_smoothVel.X),
            Quaternion.BlendLinear(_smoothed.Rotation, kart.rotator.Rotation, blend));
    }

    /// <summary>Swings round with the look input. Answers -1 while looking back, and 1 otherwise.</summary>
    float Look()
    {
        if (InputManager.lookBackButton)
        {
            // Reset at once, so the view is straight behind the kart when the button is released.
            _localDir = Vector3.Back;
            return -1f;
        }

        var input = InputManager.camRotInput;
        // Input (1, 0) gives 90 degrees and the direction (-1, 0, 0): the camera stands left of
        // the kart and looks right. Inside the dead zone the angle is 0, which returns it to
        // behind the kart.
        float angle = input.Length() < inputDeadZone ? 0f : Trig.Atan2(input.X, input.Y);
        _localDir = Vector3.BlendArc(_localDir, new Vector3(-Trig.Sin(angle), 0f, -Trig.Cos(angle)), LookRate);
        return 1f;
    }

    Vector3 AvoidWalls(Vector3 wanted, float height)
    {
        var highPoint = _smoothed.ToWorld(Vector3.Up * height);
        // Under a low ceiling the point drops to just below it, with the near clip distance to
        // spare.
        if (Physics.CastLine(_smoothed.Position, highPoint, castMask, out var ceiling))
            highPoint = ceiling.Point + (_smoothed.Position - highPoint).Normalized * cam.NearClip;

        // A wall 4.5 along a line of 6 gives 1 - 0.75 = 0.25, which puts the camera at the wall at
        // once. When the line is clear, the share fades out gradually.
        _castDist = Physics.CastLine(highPoint, wanted, castMask, out var wall)
            ? 1f - wall.Distance / Vector3.Distance(highPoint, wanted)
            : Scalar.Blend(_castDist, 0f, smoothRate * Time.Delta);
        return Vector3.Blend(wanted, highPoint, _castDist);
    }

    void PullBack(bool boosting)
    {
        // Works on the local position, so it adds to the distance already chosen for the rig.
        var (rest, rate) = boosting ? (Vector3.Back * zoomOutValue, zoomOutSpeed) : (Vector3.Zero, zoomInSpeed);
        cam.Transform.LocalPosition = Vector3.Blend(cam.Transform.LocalPosition, rest, rate * Time.Delta);
    }

    float SpeedOffset(float speed) => Scalar.Clamp(speed * OffsetPerSpeed, -maxVelDist, maxVelDist);

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;
    }
}
