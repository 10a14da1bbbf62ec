namespace Tarvolt.Game;

/// <summary>
/// What the missiles and the rocket share: a body with an exhaust, which turns to its target and lingers unseen after
/// impact.
/// </summary>
public abstract class ChasingProjectile : BaseProjectile
{
    const float LingerSeconds = 1f;
    const float SpeedUnit = 5f;

    public MeshRenderer body = null!;
    public Trail? trailRenderer;
    public ParticleEmitter? tail;

    /// <summary>The most degrees of one turn.</summary>
    public float m_rotProjectile;

    protected bool IsSpent { get; private set; }

    protected Vector3 ChaseVelocity => Transform.Forward * (speed / SpeedUnit);

    public override void DoAfterFire()
    {
        base.DoAfterFire();
        Show(true);
        RemoveAfter(timeDestroy);
    }

    protected override void DoCollisionEnter(GameObject other)
    {
        base.DoCollisionEnter(other);
        Show(false);
        RemoveAfter(LingerSeconds);
    }

    protected void TurnTo(Transform target) => Transform.Rotation =
        Quaternion.TurnTowards(Transform.Rotation, Quaternion.Looking(target.AimPoint() - Transform.Position), m_rotProjectile);

    void Show(bool shown)
    {
        IsSpent = !shown;
        body.Enabled = shown;
        trailRenderer?.Enabled = shown;
        tail?.Enabled = shown;
    }
}
