/*
 * Flies along its nose at a speed set anew in each physics step, and turns only while
 * IsFollowTarget is set and the target is alive. DoAfterFire clears the overshoot latch for the
 * next flight.
 */
namespace Tarvolt.Game;

/// <summary>Leans towards its target, and gives up for good once it has overshot.</summary>
public sealed class RocketProjectile : ChasingProjectile
{
    const float HopSpeed = 5f;
    const float AimedHopSpeed = 10f;
    const float OvershootDegrees = 45f;

    bool _stopChase;

    public RocketProjectile() => m_rotProjectile = 2.5f;

    public override void DoAfterFire()
    {
        base.DoAfterFire();
        _stopChase = false;
        Rigid.Velocity = Vector3.Up * (Target is null ? HopSpeed : AimedHopSpeed);
        if (Target is null) Rigid.Push(Transform.Forward * speed);
        else Transform.LookAt(Target.AimPoint());
    }

    protected override void OnPhysicsStep()
    {
        if (IsFollowTarget && !IsSpent && !_stopChase && Target.Exists() && Target.Combatant() is { IsDie: false })
        {
            // The angle lies between the line from target to rocket and the nose. With the target
            // dead ahead it is 180 degrees; just past it, near 0. Below 45 the target counts as
            // overshot.
            _stopChase = Vector3.Angle(Transform.Position - Target.AimPoint(), Transform.Forward) < OvershootDegrees;
            if (!_stopChase) TurnTo(Target);
        }

        Rigid.Velocity = ChaseVelocity;
    }

    protected override void DoCollisionEnter(GameObject other)
    {
        base.DoCollisionEnter(other);
        ShowHitEffect();
    }
}
