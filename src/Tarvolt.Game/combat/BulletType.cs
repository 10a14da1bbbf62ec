namespace Tarvolt.Game;

/// <summary>The category that a projectile's template is filed under.</summary>
public enum BulletType
{
    SpecialSkill,
    MainGun,
    WeaponItem,
}
