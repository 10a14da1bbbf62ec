namespace Tarvolt.Game;

/// <summary>One blast, as a projectile hands it to the zone that it leaves behind.</summary>
public record struct DamageData
{
    public uint ownerId;
    public ProjectileType type;

    /// <summary>Always 0: a direct hit is dealt by the projectile itself.</summary>
    public short kineticDamage;

    public short explosionDamage;

    /// <summary>For each second of burning.</summary>
    public short burningDamage;

    /// <summary>The share of its own full health that a self-destruction costs.</summary>
    public float percentHp;

    public float percentDmg;
    public float sidewardsModifier;
    public float radiusImpact;
    public float upwardsModifier;
    public SpinAxis spinAxis;
    public int spinCount;
    public float slow;

    /// <summary>Seconds that burning and slowing last, and the zone itself unless it is 0.</summary>
    public float subDuration;
}
