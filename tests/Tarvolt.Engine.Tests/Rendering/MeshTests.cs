/*
 * Checks when a mesh may drop its vertex data to save memory: only one marked as drawn only may do
 * so, and what is still asked of it afterwards must keep its answer.
 */
namespace Tarvolt.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_drawn_only_mesh_keeps_its_bounds_and_triangles_when_it_lets_go_of_its_vertices()
    {
        var mesh = new Mesh
        {
            IsDrawnOnly = true,
            Positions = [new(-1f, 0f, 0f), new(3f, 2f, 0f), new(0f, 0f, 5f)],
            Colors = [Color.Black, Color.Black, Color.Black],
            Indices = [0, 1, 2],
        };
        var bounds = mesh.Bounds;

        mesh.LetGoOfVertices();

        Assert.True(mesh.HasLetGoOfVertices);
        Assert.Empty(mesh.Positions);
        Assert.Empty(mesh.Colors);
        Assert.Equal(bounds, mesh.Bounds);
        // Three indices make one triangle, still counted with the vertices gone.
        Assert.Equal(1, mesh.TriangleCount);
    }

    [Fact]
    public void A_mesh_that_others_read_keeps_its_vertices()
    {
        // Not marked as drawn only, so the call must throw before it clears anything.
        var mesh = new Mesh { Positions = [Vector3.Zero], Indices = [0, 0, 0] };

        Assert.Throws<InvalidOperationException>(mesh.LetGoOfVertices);
        Assert.Single(mesh.Positions);
    }
}
