namespace Tarvolt.Game;

// PENDING(combat)
public sealed class WeaponController : Component;
