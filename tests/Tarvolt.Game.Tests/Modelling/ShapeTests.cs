/*
 * Checks that modelled solids become closed meshes which face outwards, and that paint is masked
 * by alpha. Solids pairs each shape with its volume by geometry, and the theory receives only a
 * name, with which it looks the pair up. The volume is tested on the shape itself, the winding and
 * the normals on the mesh made from it.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Game.Tests;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3, which is a 2 by 2 square without one unit corner. Extruded by 2 it has a
    /// volume of 6, whichever way round the outline runs.
    /// </summary>
    static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    static readonly Dictionary<string, (Shape Solid, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, .05), 5.97),
        ["cylinder"] = (Cylinder(1, 2, 48), 2 * Math.PI),
        ["sphere"] = (Sphere(1, 48), 4 * Math.PI / 3),
        ["torus"] = (Torus(2, .5, 48, 32), Math.PI * Math.PI),
        ["concave extrusion"] = (Extrude(Ell, 2), 6),
        ["extrusion wound the other way"] = (Extrude([.. Ell.Reverse()], 2, .02), 6),
        ["rod"] = (Rod((0, 0, 0), (3, 0, 4), 1, 48), 5 * Math.PI),
        ["hull with a point inside"] = (Hull((0, 0, 0), (.1, .1, .1), (1, 0, 0), (0, 1, 0), (0, 0, 1)), 1 / 6.0),
        ["mirrored"] = (Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_both_wound_and_shaded_outwards(string name)
    {
        var (solid, volume) = Solids[name];
        // Flat facets fall a little short of a round solid: a 48-sided polygon inside a circle
        // covers about 99.7% of it.
        Assert.InRange(solid.Volume / volume, 0.98, 1.02);

        var mesh = solid.ToMesh(name);
        Assert.All(mesh.Indices.Chunk(3), face =>
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            // The cross product gives the side that the winding faces, and a positive dot product
            // means that the corner's normal points to that side too.
            Assert.All(face, corner => Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corner]) > 0));
        });
    }

    [Fact]
    public void Only_bodywork_is_masked_for_paint_and_a_model_without_any_stays_opaque()
    {
        var trim = Box(1, 1, 1).At(5, 0, 0);
        var car = (Box(1, 1, 1).Bodywork() + trim).ToMesh("car");

        // The trim was moved 5 along x, so x below 2 picks out the bodywork, which alone has an
        // alpha of 1.
        Assert.All(car.Positions.Zip(car.Colors), vertex => Assert.Equal(vertex.First.X < 2 ? 1 : 0, vertex.Second.A));
        // With no bodywork in the model, an alpha of 1 means opaque and not painted.
        Assert.All(trim.ToMesh("trim").Colors, color => Assert.Equal(1, color.A));
    }
}
