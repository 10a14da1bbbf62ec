namespace Tarvolt.Engine;

/// <summary>Everything about one corner of a triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, SurfaceFinish Finish = default);
