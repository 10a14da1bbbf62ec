namespace Tarvolt.Game;

/// <summary>Marks an object, and all below it, as a wall for <see cref="ComponentWallCollision"/>.</summary>
public sealed class Wall : Component;
