/*
 * Shrinks normal, colour and finish to four bytes each, while position and texture coordinates
 * stay floats; GpuMesh describes these fields to the device.
 */
using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>A vertex packed into 32 bytes, as vertex.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct GpuVertex(in Vertex vertex)
{
    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = PackDirection(vertex.Normal.Normalized * sbyte.MaxValue);
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Color = vertex.Color.Pack();
    public readonly uint Finish = new Color(vertex.Finish.Glow, vertex.Finish.Gloss, 0f).Pack();

    static uint PackDirection(Vector3 scaled) => SignedByte(scaled.X) | SignedByte(scaled.Y) << 8 | SignedByte(scaled.Z) << 16;

    /// <summary>
    /// The mask keeps the sign bits out of the neighbouring components: -127 becomes 0x81.
    /// </summary>
    static uint SignedByte(float value) => (uint)Scalar.RoundToInt(value) & byte.MaxValue;
}
