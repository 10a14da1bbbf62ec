namespace Tarvolt.Game;

// The pattern: an inactive projectile under the weapon, which holds the values that every shot copies.
public abstract partial class BaseWeapon
{
    public const string ProjectileFolder = "Prefabs/Projectiles/";
    const float PreviewSlowdown = 3f;
    const float PreviewScale = 0.7f;
    const float PreviewTrapSeconds = 1f;

    ProjectileBase? _nBullet;

    /// <summary>Makes the pattern, at the level at which the car has this weapon, and loads the weapon if it is empty.</summary>
    public void UpdateWeaponData()
    {
        if (LoadPattern() is not { } pattern) return;
        var record = this.Combatant()?.GetWeapon(WeaponStat.id);
        if (record is not null) RaiseToLevel(pattern, record.Level);
        if (CurrentAmmo == 0)
            CurrentAmmo = record is null ? WeaponStat.maxAmmo : TarvoltUtils.GetAmmoCount(WeaponStat.id, record.Level);
    }

    /// <summary>Makes the pattern for the garage, where there is little room.</summary>
    public void UpdatePreviewData()
    {
        if (LoadPattern() is not { } pattern) return;
        pattern.speed /= PreviewSlowdown;
        pattern.Transform.LocalScale = new Vector3(PreviewScale);
        if (WeaponStat.FiringType != FiringType.Behind)
        {
            pattern.timeDestroy = WeaponStat.duration;
            return;
        }

        // A trap is cleared away soon, before the next is dropped on it.
        pattern.timeDestroy = PreviewTrapSeconds;
        pattern.Get<Body>()?.Mass = 1f;
    }

    ProjectileBase? LoadPattern()
    {
        var row = WeaponStat;
        if (row.prefabBullet.Length == 0) return null;

        // Switched off before its hooks can run, so that it never meets anything.
        using var construction = Construction.Begin();
        var loaded = VelkGameObjectUtils.LoadGameObject(Transform, ProjectileFolder + row.prefabBullet);
        loaded?.SetActive(false);
        if (loaded?.Get<ProjectileBase>() is not { } pattern) return null;

        pattern.projectileType = (ProjectileType)row.id;
        pattern.bulletPrefabName = row.prefabBullet;
        pattern.IsLocalTransform = row.FiringType == FiringType.Center;
        pattern.isFollowTarget = bool.TryParse(row.followTarget, out bool homes) && homes;
        pattern.speed = row.speed;
        pattern.timeDestroy = MathF.Truncate(row.duration);
        pattern.subDuration = row.subDuration;
        pattern.kineticDamage = short.CreateSaturating(row.kineticDamage);
        pattern.explosiveDamage = short.CreateSaturating(row.explosiveDamage);
        pattern.burningDamage = short.CreateSaturating(row.burningDamage);
        pattern.armorValue = pattern.converterArmorValue = short.CreateSaturating(row.armorGauge);
        pattern.radiusImpact = row.radiusImpact;
        pattern.percentHp = row.percentHp;
        pattern.percentDmg = row.percentDmg;
        pattern.sidewardsModifier = ushort.CreateSaturating(row.sidewardsModifier);
        pattern.upwardsModifier = row.upwardsModifier;
        pattern.spinAxis = row.SpinAxis;
        pattern.spinCount = row.spinCount;
        pattern.slow = row.slow;
        return _nBullet = pattern;
    }

    void RaiseToLevel(ProjectileBase pattern, int level)
    {
        pattern.kineticDamage = short.CreateSaturating(Attribute(AttributeID.KineticDamage));
        pattern.explosiveDamage = short.CreateSaturating(Attribute(AttributeID.ExplosiveDamage));
        pattern.armorValue = pattern.converterArmorValue = short.CreateSaturating(Attribute(AttributeID.ArmorGauge));
        pattern.radiusImpact = Attribute(AttributeID.RadiusImpact);
        pattern.percentHp = Attribute(AttributeID.PercentHp);
        pattern.percentDmg = Attribute(AttributeID.PercentDmg);

        float Attribute(AttributeID attribute) => TarvoltUtils.GetWeaponAttribute(WeaponStat.id, attribute, level);
    }
}
