/*
 * Works out a launch velocity that covers the distance to the target, then applies its own gravity
 * in OnPhysicsStep. Impact freezes the body and may open the sphere; timers then close it and
 * return the bomb to its pool.
 */
namespace Tarvolt.Game;

/// <summary>A lobbed bomb that opens a sphere where it lands, unless that is a wall.</summary>
public sealed class EMPProjectile : BaseProjectile
{
    const float LeadOnCars = 20f;
    const float ClosingSeconds = 1f;

    public float firingAngle = 45f;
    public float gravity = 14f;
    public float target_Distance = 40f;
    public float xSpeed = 2f;
    public GameObject empSphere = null!;

    public override void DoAfterFire()
    {
        base.DoAfterFire();
        empSphere.SetActive(false);
        float distance = Target is null ? target_Distance : Vector3.Distance(Transform.Position, Target.AimPoint());
        if (Target?.Root.GameObject.Get<CarPropsComponent>() is not null) distance += LeadOnCars;
        var (sin, cos) = Trig.SinCos(firingAngle * Scalar.DegreesToRadians);
        // xSpeed scales forward speed here and gravity in OnPhysicsStep, so it shortens the flight
        // but not the range. At 45 degrees, distance 40 and gravity 14, the bomb gets 16.7 up and
        // 33.5 forward, and lands after 1.2 seconds, 40 away on level ground. firingAngle must lie
        // strictly between 0 and 90.
        Rigid.Velocity =
            Transform.Rotation * new Vector3(0f, sin, cos * xSpeed) * MathF.Sqrt(distance * gravity / (2f * sin * cos));
    }

    protected override void OnPhysicsStep()
    {
        if (Rigid.IsKinematic) return;
        Rigid.Kick(Vector3.Down * (gravity * Time.PhysicsStep * xSpeed));
        Transform.Rotation = Quaternion.Looking(Rigid.Velocity);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Transform.Root.GameObject.Tag is GameTag.Player or GameTag.Enemy) other.Combatant()?.OnExitDragDown();
    }

    protected override void DoCollisionEnter(GameObject other)
    {
        base.DoCollisionEnter(other);
        empSphere.SetActive(other.Tag is GameTag.Ground or GameTag.Enemy or GameTag.Ally or GameTag.Player);
        Rigid.IsKinematic = true;
        After(timeDestroy, () => empSphere.Get<ClipPlayer>()?.Play("EMPSphereClose"));
        RemoveAfter(timeDestroy + ClosingSeconds);
    }

    protected override void Remove()
    {
        // DoAfterFire does not clear this flag, and OnPhysicsStep skips a kinematic body, so a
        // reused bomb would get no gravity.
        Rigid.IsKinematic = false;
        HitEffect?.ReturnToPool();
        base.Remove();
    }
}
