using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>
/// A corner of a quad: screen pixels, texture coordinates and a premultiplied RGBA colour, red in the low byte.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Coordinates, uint Color);
