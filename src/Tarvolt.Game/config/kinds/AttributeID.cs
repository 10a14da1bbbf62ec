namespace Tarvolt.Game;

/// <summary>The upgradable values of a weapon. Each number is the id of a <c>ConfigAttribute</c> row.</summary>
public enum AttributeID
{
    KineticDamage = 101,
    ExplosiveDamage = 102,
    MaxAmmo = 103,
    RadiusImpact = 104,
    TimeBulletCooldown = 105,
    TimeFire = 106,
    Duration = 107,
    Speed = 108,
    Range = 109,
    ArmorGauge = 110,
    PercentHp = 111,
    PercentDmg = 112,
}
