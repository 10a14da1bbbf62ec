namespace Tarvolt.Game;

/// <summary>The stream of a <see cref="ParticleGun"/>, which never removes itself.</summary>
public sealed class FlameThrower : BaseProjectile;
