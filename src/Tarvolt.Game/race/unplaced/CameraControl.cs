/*
 * Eases an orbit direction and a yaw value on each physics step, then places the camera relative
 * to the target's own axes. Call Initialize after setting target, because it fetches the body
 * without which the step does nothing. Input from SetInput holds until replaced, and zero input
 * looks straight ahead.
 */
namespace Tarvolt.Game;

/// <summary>
/// A follow camera that can be orbited, lags behind turns and drops back with speed. It needs a <see cref="TimeMaster"/>.
/// </summary>
public sealed class CameraControl : Component
{
    const float LookRate = 0.1f;
    const float YawRate = 0.02f;
    const float YawLag = 0.2f;
    const float PullBackPerSpeed = 0.05f;
    const float MaxPullBack = 2f;

    public Transform? target;
    public float height;
    public float distance;

    Body? _targetBody;
    Vector3 _input;
    Vector3 _lookDir;
    float _smoothYRot;

    public void Initialize() => _targetBody = target?.GameObject.Get<Body>();

    public void SetInput(float x, float y) => _input = new Vector3(x, 0f, y);

    protected override void OnPhysicsStep()
    {
        if (!target.Exists() || !_targetBody.Exists() || !target.GameObject.IsActive) return;
        float stepFactor = TimeMaster.inverseFixedTimeFactor;
        _lookDir =
            Vector3.BlendArc(_lookDir, _input == Vector3.Zero ? Vector3.Forward : _input.Normalized, LookRate * stepFactor);
        _smoothYRot = Scalar.Blend(_smoothYRot, _targetBody.AngularVelocity.Y, YawRate * stepFactor);

        // The lag's length is the smoothed yaw times 0.2: a yaw of 0.5 gives 0.1, about (0.05, 0,
        // 0.09).
        var lag = new Vector3(Trig.Sin(_smoothYRot), 0f, Trig.Cos(_smoothYRot)) * MathF.Abs(_smoothYRot) * YawLag;
        var view = (_lookDir - lag).Normalized;
        // Speed 20 adds 1 to the distance; from speed 40 on the addition stays at 2.
        float behind = distance + MathF.Min(PullBackPerSpeed * _targetBody.Velocity.Length(), MaxPullBack);
        Transform.Place(
            target.Position + target.DirectionToWorld(Vector3.Up * height - view * behind),
            Quaternion.Looking(target.DirectionToWorld(view), target.Up));
    }
}
