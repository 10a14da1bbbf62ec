namespace Tarvolt.Engine;

/// <summary>Where a ray met a solid collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
