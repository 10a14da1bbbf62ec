namespace Tarvolt.Game;

/// <summary>How a weapon is used, which decides when an opponent fires it.</summary>
public enum WeaponType
{
    Gun = 0,
    Projectile = 1,
    Trap = 2,
    PowerUp = 3,
    GlobalEffect = 4,
    MultiProjectile = 5,
}
