using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Triangles on the device.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    readonly GL _gl;
    readonly uint _layout;
    readonly uint _vertices;
    readonly uint _indices;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, nameof(GpuVertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(GpuVertex.Normal), 4, VertexAttribPointerType.Byte);
        Describe(2, nameof(GpuVertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(GpuVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(GpuVertex.Finish), 4, VertexAttribPointerType.UnsignedByte);
    }

    public int IndexCount { get; private set; }

    public void Upload(Mesh mesh)
    {
        int count = mesh.Positions.Length;
        var packed = ArrayPool<GpuVertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++) packed[i] = new GpuVertex(mesh.VertexAt(i));
        Send(packed, count, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public void Upload(GeometryBuffer geometry)
    {
        var vertices = geometry.Vertices;
        var packed = ArrayPool<GpuVertex>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++) packed[i] = new GpuVertex(vertices[i]);
        Send(packed, vertices.Length, geometry.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        var start = (void*)(firstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    void Describe(uint location, string field, int count, VertexAttribPointerType type)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, normalized: type != VertexAttribPointerType.Float,
            (uint)sizeof(GpuVertex), (void*)Marshal.OffsetOf<GpuVertex>(field));
    }

    void Send(GpuVertex[] rented, int count, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, rented.AsSpan(0, count), usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
        ArrayPool<GpuVertex>.Shared.Return(rented);
    }
}
