namespace Tarvolt.Game;

/// <summary>The ordinary weapon: all that sets one apart from another is in its row and its projectile.</summary>
public sealed class WeaponLaucher : BaseWeapon;
