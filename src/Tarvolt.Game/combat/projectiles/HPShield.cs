namespace Tarvolt.Game;

/// <summary>A bubble that rides on its car and takes the rivals' shots and blasts in its place.</summary>
public sealed class HPShield : ProjectileBase
{
    /// <summary>It breaks once it has taken more than its armour.</summary>
    public bool isArmorShield;

    /// <summary>When it ends, a share of what it took comes back as health.</summary>
    public bool isConverterShield;

    /// <summary>When it ends, it bursts with all that it took.</summary>
    public bool isOverchargeShield;

    /// <summary>It sends shots back, and on its own never breaks.</summary>
    public bool isDeflectShield;

    /// <summary>Plays at each hit.</summary>
    public ParticleEmitter? ripple;

    BaseShootingController? _shootingController;
    int _converted;
    int _charged;

    public override bool CanBeDeflected => false;

    /// <summary>Stops a rival's projectile. Its blast then reaches the shield as well.</summary>
    public void Absorb(ProjectileBase projectile)
    {
        if (!IsInFlight || !projectile.IsInFlight || projectile.OwnerId == OwnerId) return;
        UpdateShieldValue(projectile.kineticDamage);
        if (isDeflectShield && projectile.CanBeDeflected) DeflectBullet(projectile);
        projectile.ActiveExplode();
    }

    public void UpdateShieldValue(short damage)
    {
        if (!IsInFlight) return;
        _shootingController?.OnShieldDamageByExplosion(damage, OwnerId);
        ripple?.Play();
        if (IsSpentBy(damage)) DoDestroy();
    }

    public void DoDestroy()
    {
        if (!IsInFlight) return;
        if (_charged > 0) explosiveDamage = short.CreateSaturating(_charged);
        if (_converted > 0) RecoverHP();
        ActiveExplode();
    }

    protected override void DoAfterFire()
    {
        _shootingController = this.Combatant();
        _shootingController?.UpdateShieldObject(this);
        _converted = _charged = 0;
        base.DoAfterFire();
    }

    protected override void SelfDestroy() => DoDestroy();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.GameObject.Tag == GameTag.Bullet && other.Get<ProjectileBase>() is { } projectile) Absorb(projectile);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_shootingController?.Shield == this) _shootingController.UpdateShieldObject(null);
    }

    bool IsSpentBy(short damage)
    {
        if (isArmorShield) return (armorValue = short.CreateSaturating(armorValue - damage)) < 0;
        if (isConverterShield) return (_converted += damage) >= converterArmorValue;
        return isOverchargeShield && (_charged += damage) >= converterArmorValue;
    }

    void RecoverHP()
    {
        if (_shootingController is null) return;
        _shootingController.Heal((int)(percentDmg * _converted / 100f));
        Pools.Get(DefinedPoolName.EFFECTS).Take(CombatEffects.GetHeal, Transform.Parent);
    }

    void DeflectBullet(ProjectileBase bullet)
    {
        if (TakeCopyOf(bullet, OwnerId) is not { } copy) return;
        var shooter = bullet.Target is null ? null : SpawnManager.Existing?.GetCarById(bullet.OwnerId)?.Transform;
        var back = Quaternion.Looking(bullet.StartPos - bullet.Transform.Position);
        copy.isDeflectBullet = true;
        copy.Launch(new Shot(bullet.Transform.Position, back, shooter, _shootingController?.CarProps.listIgnoreCol));

        // A strike is sent back whole, and leaves no blast here.
        if (bullet is BallisticProjectile) bullet.SelftPool();
    }
}
