/*
 * Turns a hit on a hazard, by trigger or contact, into a timed spin of the visible car. SpinOut
 * starts a routine that advances an angle each physics step and stores the resulting pose in the
 * three spin fields. While spinningOut is set, the physics step calls ShowSpin instead of
 * LeanAndTurn, blending the car towards that pose and braking the kart.
 */
namespace Tarvolt.Game;

// Spin-outs. Only the visible car spins: the frame keeps its heading, so the driver carries on the way they were going.
public sealed partial class Kart
{
    const float SpinFollowRate = 20f;
    /// <summary>
    /// Without this floor the easing would shrink with the remaining angle and the loop would never
    /// reach the full angle.
    /// </summary>
    const float SlowestSpin = 0.1f;
    const float SpinWobble = 0.1f;

    Vector3 _spinForward = Vector3.Forward;
    Vector3 _spinUp = Vector3.Up;
    Vector3 _spinOffset;

    public bool spinningOut { get; private set; }

    /// <summary>Spins for a number of full turns; <paramref name="spinDir"/> is -1, 1, or 0 for either at random.</summary>
    public void SpinOut(SpinAxis spinType, int spinCount, int spinDir)
    {
        // A hit during a spin is ignored, so two routines never write the same pose.
        if (spinningOut) return;
        StopKartAction();
        StartRoutine(Spin(spinType, Math.Max(0, spinCount) * MathF.Tau, spinDir));
        spinOutEvent?.Invoke();
    }

    protected override void OnTriggerEntered(Collider other) => SpinOutOnHazard(other);

    void SpinOutOnHazard(Collider other)
    {
        if (other.Get<Hazard>() is { } hazard) SpinOut(hazard.spinAxis, hazard.spinCount, 1);
    }

    IEnumerator<Wait> Spin(SpinAxis axis, float fullAngle, float direction)
    {
        spinningOut = true;
        if (direction == 0f) direction = Scalar.Sign(0.5f - Rng.Value);
        // Two turns are 12.57 radians: at a spinRate of 10, about 1.5 seconds with the easing. A
        // zero angle skips the loop, and with it the division below.
        for (float angle = 0f; MathF.Abs(angle) < fullAngle;)
        {
            // Full speed until the last radian, then easing out.
            angle += spinRate * direction * Scalar.Clamp(fullAngle - MathF.Abs(angle), SlowestSpin, 1f) * Step;
            PoseSpin(axis, angle, MathF.Abs(angle) / fullAngle);
            yield return Wait.PhysicsStep;
        }

        spinningOut = _boostPadUsed = false;
        (_spinForward, _spinUp, _spinOffset) = (Vector3.Forward, Vector3.Up, Vector3.Zero);
    }

    void PoseSpin(SpinAxis axis, float angle, float progress)
    {
        var (sin, cos) = Trig.SinCos(angle);
        // Half a sine wave: zero at the start, spinHeight halfway, and back down as the spin
        // completes.
        var leap = Vector3.Up * (spinHeight * Trig.Sin(progress * MathF.PI));
        (_spinForward, _spinUp, _spinOffset) = axis switch
        {
            SpinAxis.Pitch => (new Vector3(0f, sin, cos), new Vector3(0f, cos, -sin), leap),
            SpinAxis.Roll => (Vector3.Forward, new Vector3(sin, cos, 0f), leap),
            _ => (new Vector3(sin, SpinWobble * Trig.Sin(2f * angle), cos), Vector3.Up, Vector3.Zero),
        };
    }

    void ShowSpin(Transform visual)
    {
        float follow = SpinFollowRate * Step;
        visual.LocalRotation = Quaternion.BlendLinear(visual.LocalRotation, Quaternion.Looking(_spinForward, _spinUp), follow);
        visual.LocalPosition = Vector3.Blend(visual.LocalPosition, _spinOffset, follow);
        // Slows in proportion to speed, leaving vertical motion to gravity and suspension.
        rb.Accelerate(-LevelVelocity * spinDecel);
    }
}
