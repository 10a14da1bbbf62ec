/*
 * Steers in OnFrame by setting the velocity along its nose and then turning the nose, so a turn
 * shows in the flight one frame later. With no living target, or once spent, it is pushed forward
 * instead.
 */
namespace Tarvolt.Game;

/// <summary>Hops up, then rolls about its length as it chases its target. It flies through other bullets.</summary>
public class HomingMissileProjectile : ChasingProjectile
{
    const float HopSpeed = 5f;
    const float RollDegreesPerSecond = 300f;
    const float ThrustFactor = 2f;

    /// <summary>
    /// A derived constructor runs after this one, so its value wins. The limit applies per frame,
    /// unscaled by time: at 15 degrees a target straight behind takes about 12 frames to face.
    /// </summary>
    public HomingMissileProjectile() => m_rotProjectile = 15f;

    public override void DoAfterFire()
    {
        base.DoAfterFire();
        Rigid.Velocity = Vector3.Up * HopSpeed;
        IsFollowTarget = true;
        if (Target is null) Thrust(Time.PhysicsStep);
        else if (Target.Combatant() is not null) Transform.LookAt(Target.Position);
    }

    protected override void OnFrame()
    {
        body.Transform.Turn(Vector3.Forward * (RollDegreesPerSecond * Time.Delta));
        if (!IsFollowTarget || !Target.Exists() || IsSpent)
        {
            Thrust(Time.Delta);
            return;
        }

        Rigid.Velocity = ChaseVelocity;
        TurnTo(Target);
    }

    protected override void DoCollisionEnter(GameObject other)
    {
        if (other.Tag != GameTag.Bullet) base.DoCollisionEnter(other);
    }

    void Thrust(float seconds) => Rigid.Push(Transform.Forward * (speed * ThrustFactor * seconds));
}
