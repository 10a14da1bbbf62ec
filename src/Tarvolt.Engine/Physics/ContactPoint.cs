namespace Tarvolt.Engine;

/// <summary>One place where two solids touch. The normal points out of the other collider, towards our own.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider Own, Collider Other);
