namespace Tarvolt.Game;

/// <summary>The weapon whose projectile is a <see cref="GhostMode"/>.</summary>
public sealed class GhostWeapon : BaseWeapon;
