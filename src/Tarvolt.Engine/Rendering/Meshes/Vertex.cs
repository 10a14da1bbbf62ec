using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Everything about one corner of a triangle, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, SurfaceFinish Finish = default);
