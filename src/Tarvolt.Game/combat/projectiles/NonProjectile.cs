namespace Tarvolt.Game;

/// <summary>What does not fly: a trap that is dropped behind the car, or a charge that rides on it until it goes off.</summary>
public sealed class NonProjectile : ProjectileBase
{
    /// <summary>It shows whose it is.</summary>
    public bool isTrap;

    public GameObject? enemyParticle;
    public GameObject? playerParticle;

    public override bool CanBeDeflected => false;

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        if (IsLocalTransform) return;
        Rigid.Kick(-Transform.Forward * speed);
        if (!isTrap) return;
        enemyParticle?.SetActive(!IsOwner());
        playerParticle?.SetActive(IsOwner());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsLocalTransform) base.OnTriggerEntered(other);
    }
}
