namespace Tarvolt.Game;

// What a weapon hands to each of its shots.
public abstract partial class ProjectileBase
{
    /// <summary>0 for the player.</summary>
    public uint OwnerId { get; set; }

    public ProjectileType projectileType { get; set; }

    /// <summary>Its name in the pool.</summary>
    public string bulletPrefabName { get; set; } = "";

    /// <summary>It rides on its car, and so does its hit effect.</summary>
    public bool IsLocalTransform { get; set; }

    public bool isFollowTarget { get; set; }

    /// <summary>It is a copy that a shield has sent back.</summary>
    public bool isDeflectBullet { get; set; }

    /// <summary>Each kind of flight reads it in its own unit.</summary>
    public float speed { get; set; }

    /// <summary>Seconds that it lives.</summary>
    public float timeDestroy { get; set; }

    /// <summary>Seconds that what it leaves behind lasts.</summary>
    public float subDuration { get; set; }

    public short kineticDamage { get; set; }
    public short explosiveDamage { get; set; }
    public short burningDamage { get; set; }
    public short armorValue { get; set; }
    public short converterArmorValue { get; set; }
    public float percentHp { get; set; }
    public float percentDmg { get; set; }
    public float radiusImpact { get; set; }
    public ushort sidewardsModifier { get; set; }
    public float upwardsModifier { get; set; }
    public SpinAxis spinAxis { get; set; }
    public int spinCount { get; set; }
    public float slow { get; set; }

    /// <summary>A projectile from the pool with every value of another, so that none is left over from its last use.</summary>
    public static ProjectileBase? TakeCopyOf(ProjectileBase original, uint ownerId)
    {
        var copy = Pools.Get(DefinedPoolName.PROJECTILES).TakeInactive(original.bulletPrefabName)?.Get<ProjectileBase>();
        copy?.CopyValues(original);
        copy?.OwnerId = ownerId;
        return copy;
    }

    public DamageData DescribeBlast() => new()
    {
        ownerId = OwnerId,
        type = projectileType,
        explosionDamage = explosiveDamage,
        burningDamage = burningDamage,
        percentHp = percentHp,
        percentDmg = percentDmg,
        sidewardsModifier = sidewardsModifier,
        radiusImpact = radiusImpact,
        upwardsModifier = upwardsModifier,
        spinAxis = spinAxis,
        spinCount = spinCount,
        slow = slow,
        subDuration = subDuration,
    };

    void CopyValues(ProjectileBase from)
    {
        Transform.LocalScale = from.Transform.LocalScale;
        if (from.Get<Body>() is { } pattern) Get<Body>()?.Mass = pattern.Mass;
        isDeflectBullet = false;
        projectileType = from.projectileType;
        bulletPrefabName = from.bulletPrefabName;
        isFollowTarget = from.isFollowTarget;
        speed = from.speed;
        timeDestroy = from.timeDestroy;
        subDuration = from.subDuration;
        kineticDamage = from.kineticDamage;
        explosiveDamage = from.explosiveDamage;
        burningDamage = from.burningDamage;
        armorValue = from.armorValue;
        converterArmorValue = from.converterArmorValue;
        percentHp = from.percentHp;
        percentDmg = from.percentDmg;
        radiusImpact = from.radiusImpact;
        sidewardsModifier = from.sidewardsModifier;
        upwardsModifier = from.upwardsModifier;
        spinAxis = from.spinAxis;
        spinCount = from.spinCount;
        slow = from.slow;
    }
}
