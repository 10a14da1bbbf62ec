namespace Tarvolt.Game;

/// <summary>The general flying projectile: homing, lobbed, bouncing, or else straight.</summary>
public sealed class ProjectileMovement : ProjectileBase
{
    const float HomingSpeedFactor = 5f;
    const float LobDegrees = 30f;
    const float LobRangeWithoutTarget = 50f;
    const float BounceSpeedUnit = 40f;

    /// <summary>
    /// How far ahead of a moving target it aims. In seconds, so that the frame rate does not decide who is hit.
    /// </summary>
    const float LobLead = 15f / 60f, BounceLead = 2f / 60f;

    /// <summary>It flies an arc on to its target, under a gravity of <see cref="ProjectileBase.speed"/>.</summary>
    public bool isLob;

    /// <summary>Only a car or the end of its time sets it off.</summary>
    public bool isBouncing;

    /// <summary>It has no drive of its own.</summary>
    public bool isSpinner;

    /// <summary>Degrees: upwards for a bouncing start, downwards for a homing one.</summary>
    public float firingAngle;

    /// <summary>The most by which a straight flight wobbles, in metres a second.</summary>
    public Vector3 noise;

    /// <summary>Degrees that it can turn in a physics step while homing.</summary>
    public float rot;

    /// <summary>Of the bouncing flight.</summary>
    public float gravity;

    /// <summary>How far the first bounce carries.</summary>
    public float targetDistance;

    public override bool CanBeDeflected => !isSpinner && !isBouncing;

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        if (isBouncing && CameraRadar is not null) Transform.Rotation = Quaternion.Identity;
        TakeCameraHeading();
        isFollowTarget |= isDeflectBullet;
        if (isLob) Lob();
        if (isBouncing) Bowl();
        if (!isFollowTarget || !Target.Exists()) return;
        Transform.LookAt(Target.Position);
        Transform.Turn(Vector3.Right * firingAngle);
    }

    protected override void OnPhysicsStep()
    {
        if (isFollowTarget) Home();
        else if (isLob) FollowArc();
        else if (isBouncing) Rigid.Kick(Vector3.Down * (gravity * Time.PhysicsStep));
        else if (!isSpinner) Rigid.Velocity = Transform.Forward * (speed * Time.PhysicsStep) + Wobble();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (!isBouncing) ActiveDamage(contact.Other.Transform);
    }

    static Vector3 Lead(Transform target, float seconds) =>
        target.Position + (target.GameObject.Get<Body>()?.Velocity ?? Vector3.Zero) * seconds;

    Vector3 Wobble() => new(Rng.Range(-noise.X, noise.X), Rng.Range(-noise.Y, noise.Y), Rng.Range(-noise.Z, noise.Z));

    void Home()
    {
        Rigid.Velocity = Transform.Forward * (speed * Time.PhysicsStep * HomingSpeedFactor);
        if (Target.Exists())
            Transform.Rotation =
                Quaternion.TurnTowards(Transform.Rotation, Quaternion.Looking(Target.AimPoint() - Transform.Position), rot);
    }

    void FollowArc()
    {
        Rigid.Accelerate(Vector3.Down * speed);
        Transform.Rotation = Quaternion.Looking(Rigid.Velocity);
    }

    void Lob()
    {
        var toGoal = Target.Exists() ? Lead(Target, LobLead) - Transform.Position : Transform.Forward * LobRangeWithoutTarget;
        var level = toGoal with { Y = 0f };
        Transform.Turn(Vector3.Right * LobDegrees);
        float slope = Trig.Tan(Transform.EulerAngles.X * Scalar.DegreesToRadians);

        // How far below its first line of flight the goal lies. One above that line can only be thrown at.
        float drop = level.Length() * slope - toGoal.Y;
        Rigid.Velocity = drop > 0f
            ? (level + Vector3.Up * (level.Length() * slope)) * MathF.Sqrt(0.5f * speed / drop)
            : toGoal.Normalized * MathF.Sqrt(speed * toGoal.Length());
        Transform.Rotation = Quaternion.Looking(Rigid.Velocity);
    }

    void Bowl()
    {
        float distance = isLob && Target.Exists()
            ? Vector3.Distance(Transform.Position, Lead(Target, BounceLead))
            : targetDistance;
        var (sin, cos) = Trig.SinCos(firingAngle * Scalar.DegreesToRadians);
        float launchSpeed = MathF.Sqrt(distance * gravity / (2f * sin * cos));
        Rigid.Velocity = Transform.Rotation * new Vector3(0f, sin, cos * speed / BounceSpeedUnit) * launchSpeed;
    }
}
