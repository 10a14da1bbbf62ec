namespace Tarvolt.Game;

/// <summary>A blast. It strikes every rival car and shield in its radius once, with no falloff.</summary>
public sealed class Damage : DamageBase
{
    const int MostColliders = 20;

    static readonly LayerMask CarsAndShields = LayerMask.Of(GameLayer.Karts, GameLayer.Shield);
    static readonly LayerMask ProjectilesToo = LayerMask.Of(GameLayer.Karts, GameLayer.Shield, GameLayer.Items);

    /// <summary>The health that its owner gives up becomes its damage.</summary>
    public bool IsSelfDestruction;

    /// <summary>It also sweeps rival projectiles away.</summary>
    public bool IsTriggerOtherProjectile;

    readonly Collider[] _nearbyColliders = new Collider[MostColliders];

    protected override void DoAfterExplode()
    {
        if (IsSelfDestruction && SpawnManager.Existing?.GetCarById(damageData.ownerId) is { } owner)
            damageData.explosionDamage = owner.OnSelfDestruction(damageData.percentHp);

        var layers = IsTriggerOtherProjectile ? ProjectilesToo : CarsAndShields;
        int hitCount = Physics.FindInSphere(Transform.Position, damageData.radiusImpact, layers, _nearbyColliders);
        foreach (var collider in _nearbyColliders.AsSpan(0, hitCount)) Strike(collider);
    }

    void Strike(Collider collider)
    {
        switch (collider.GameObject.Tag)
        {
            case GameTag.Shield when collider.Get<HPShield>() is { } shield && !IsSameOwner(shield.OwnerId):
                shield.UpdateShieldValue(damageData.explosionDamage);
                break;
            case GameTag.CarCollider when collider.Combatant() is { IsDie: false } car && !IsSameOwner(car.Uid):
                car.OnTakeForceImpact(damageData, Transform.Position);
                break;
            case GameTag.Bullet when collider.Get<ProjectileBase>() is { } projectile && !IsSameOwner(projectile.OwnerId):
                // Not an error: sweeping rivals' shots away is what this blast is for.
                Log.Info("do trigger other projetile effect");
                projectile.SelftPool();
                break;
        }
    }
}
