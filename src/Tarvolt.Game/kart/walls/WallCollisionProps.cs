namespace Tarvolt.Game;

/// <summary>A contact, with all that any wall test needs to judge it.</summary>
public readonly record struct WallCollisionProps(
    ContactPoint contact, Vector3 upDir, float dotLimit, LayerMask mask, string? tag);
