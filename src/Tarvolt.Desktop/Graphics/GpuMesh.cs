/*
 * Holds triangles in a vertex and an index buffer, with a vertex array that records how the fields
 * of GpuVertex feed the shader. Both Upload overloads pack vertices into that form and replace the
 * buffers' contents, a Mesh in one go and a GeometryBuffer block by block. Both end in
 * SendIndices, which sets IndexCount, and Draw then shows a chosen range of those indices.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Triangles on the device.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    const int StreamRoomSize = 2048;

    readonly GL _gl;
    readonly uint _layout;
    readonly uint _vertices;
    readonly uint _indices;
    /// <summary>
    /// Made at the first streamed upload and then kept, so a mesh that never streams does not carry
    /// it.
    /// </summary>
    GpuVertex[]? _streamRoom;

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
        // The pool may hand out a longer array with old contents, so count goes along to Send,
        // which slices by it.
        var packed = ArrayPool<GpuVertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++) packed[i] = new GpuVertex(mesh.VertexAt(i));
        Send(packed, count, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Sent in every frame, a few thousand vertices at a time through room of its own: packing them all at once needed an
    /// array as large as the busiest frame's effects, which a race made afresh whenever that grew or the pool had let go.
    /// </summary>
    public void Upload(GeometryBuffer geometry)
    {
        var vertices = geometry.Vertices;
        var room = _streamRoom ??= new GpuVertex[StreamRoomSize];
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Null reserves the full size without filling it; the loop below then writes each vertex.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * sizeof(GpuVertex)), null, BufferUsageARB.StreamDraw);
        for (int first = 0; first < vertices.Length; first += room.Length)
        {
            // The last block may be short: 5000 vertices go as 2048, 2048 and 904.
            int count = Math.Min(room.Length, vertices.Length - first);
            for (int i = 0; i < count; i++) room[i] = new GpuVertex(vertices[first + i]);
            _gl.BufferSubData<GpuVertex>(BufferTargetARB.ArrayBuffer, first * sizeof(GpuVertex), room.AsSpan(0, count));
        }

        SendIndices(geometry.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, this pointer is a byte offset into it: index 300 starts at
        // byte 1200.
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
        // Normalizing turns a colour byte of 255 or a normal byte of 127 into 1 in the shader;
        // floats arrive unchanged.
        _gl.VertexAttribPointer(location, count, type, normalized: type != VertexAttribPointerType.Float,
            (uint)sizeof(GpuVertex), (void*)Marshal.OffsetOf<GpuVertex>(field));
    }

    void Send(GpuVertex[] rented, int count, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, rented.AsSpan(0, count), usage);
        SendIndices(indices, usage);
        // BufferData has copied the vertices by the time it returns, so the array can be reused.
        ArrayPool<GpuVertex>.Shared.Return(rented);
    }

    void SendIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer binding belongs to the vertex array, so _layout must be bound before
        // this, or another mesh's indices would be overwritten.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }
}
