namespace Tarvolt.Game;

/// <summary>
/// What the two spinners share: a disc that starts with its car's speed on top of its own, and rebounds from walls.
/// </summary>
public abstract class SpinningDisc : ProjectileBase
{
    const float HeadStart = 2.75f;
    const float SpinDegreesPerSecond = 720f;
    const float CarSpeedWeight = 10f;
    const float CarSpeedFadePerSecond = 60f;
    const float OwnCarGraceSeconds = 0.5f;

    /// <summary>The visible disc.</summary>
    public Transform? meshBody;

    protected float Pace => (speed + speedMult * CarSpeedWeight) * Time.PhysicsStep;

    /// <summary>Where it is going, as a unit vector.</summary>
    protected abstract Vector3 Direction { get; set; }

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        TakeCameraHeading();
        Direction = Transform.Forward;
        Transform.Position += Direction * HeadStart;
        After(OwnCarGraceSeconds, DelayCheckIgnoreCollision);
    }

    protected override void OnPhysicsStep()
    {
        meshBody?.Turn(Vector3.Up * (SpinDegreesPerSecond * Time.PhysicsStep));
        speedMult = MathF.Max(speedMult - CarSpeedFadePerSecond * Time.PhysicsStep, 0f);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        string tag = contact.Other.GameObject.Tag;
        if (tag is GameTag.Ground or GameTag.Map or GameTag.DashPad) return;
        if (IsHitBy(tag)) ActiveDamage(contact.Other.Transform);
        else Direction = Vector3.Reflect(-contact.RelativeVelocity, contact.Normal).Normalized;
    }

    protected virtual bool IsHitBy(string tag) => tag is GameTag.CarCollider or GameTag.Enemy;

    void DelayCheckIgnoreCollision() => StopIgnoringColliders();
}
