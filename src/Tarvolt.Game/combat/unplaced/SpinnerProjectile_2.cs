/*
 * Each physics step eases the disc towards a hover height and the slope of the ground, then drives
 * it along its own forward axis. The heading lives in the transform's rotation, so a rebound that
 * sets Direction turns the disc itself.
 */
namespace Tarvolt.Game;

/// <summary>A disc that hovers along the shape of the ground, and rebounds in three dimensions.</summary>
public sealed class SpinnerProjectile_2 : SpinningDisc
{
    const float SpeedFactor = 5f;
    const float HoverHeight = 0.2f;
    const float SettleRate = 5f;
    const float TiltRate = 10f;
    const float GroundReach = 1000f;

    static readonly LayerMask Ground = LayerMask.Of(0, GameLayer.Map);

    protected override Vector3 Direction
    {
        get => Transform.Forward;
        set => Transform.Rotation = Quaternion.Looking(value);
    }

    protected override void OnPhysicsStep()
    {
        // Comes before the velocity, which then follows the new tilt. Without ground in reach the
        // disc flies straight on.
        if (Physics.CastRay(Transform.Position, -Transform.Up, GroundReach, Ground, out var ground)) Hug(ground);
        Rigid.Velocity = Direction * (Pace * SpeedFactor);
        base.OnPhysicsStep();
    }

    protected override bool IsHitBy(string tag) => tag == GameTag.Player || base.IsHitBy(tag);

    void Hug(in RayHit ground)
    {
        var facing = Quaternion.Looking(Transform.Forward, ground.Normal);
        var newPos = Transform.Position with { Y = ground.Point.Y + HoverHeight };
        // The first rotation keeps the forward axis and only rolls; this one also pitches the nose
        // until up meets the normal.
        var newRot = Quaternion.FromTo(facing * Vector3.Up, ground.Normal) * facing;
        Transform.Place(
            Vector3.Blend(Transform.Position, newPos, Time.PhysicsStep * SettleRate),
            Quaternion.BlendLinear(facing, newRot, Time.PhysicsStep * TiltRate));
    }
}
