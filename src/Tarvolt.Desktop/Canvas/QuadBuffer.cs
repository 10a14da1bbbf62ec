/*
 * Streams a frame's canvas corners to the device and draws runs of them as indexed triangles, two
 * to a quad. The constructor records the attributes and the index buffer in one vertex array;
 * Upload replaces the vertices and extends the index pattern only when it covers too few quads.
 * Draw binds nothing, so Upload must come first and its vertex array must still be bound.
 */
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>One frame's canvas quads on the device.</summary>
sealed unsafe class QuadBuffer
{
    const int CornersPerQuad = 4;
    const int IndicesPerQuad = 6;

    readonly GL _gl;
    readonly uint _layout;
    readonly uint _vertices;
    int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so the buffer needs no field: binding _layout
        // brings it back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));
    }

    /// <summary>Leaves the buffer bound for <see cref="Draw"/>.</summary>
    public void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        int quads = vertices.Length / CornersPerQuad;
        // Room for twice the need spares a slowly growing canvas repeated rebuilding: 100 quads
        // index 200, which last until 201 arrive.
        if (quads > _indexedQuads) Index(quads * 2);
    }

    public void Draw(int firstQuad, int quadCount) => _gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(quadCount * IndicesPerQuad),
        DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(int)));

    void Index(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * IndicesPerQuad];
        // Quad 1 gets 4, 5, 6, 4, 6, 7: its corners start at 4.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / IndicesPerQuad * CornersPerQuad + pattern[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }

    void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, count, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(CanvasVertex), (void*)offset);
    }
}
