namespace Tarvolt.Engine;

/// <summary>A half-line; its direction is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
