/*
 * Tests rays and sphere searches against worlds whose answers are known, or against each other.
 * Callers pass in the buffer for the results, and its size limits the count returned. The last
 * test gathers solids into a RayNeighbourhood and demands the same hits from it as from Physics,
 * over 400 seeded rays and a scene full of edges that Creases helps to build.
 */
namespace Tarvolt.Engine.Tests;

public class QueryTests : PhysicsFixture
{
    /// <summary>
    /// The cases are the inside of a triangle, a line between squares, the diagonal of a square,
    /// and a grid corner where six triangles meet.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f)]
    [InlineData(2f, 0.4f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 3f)]
    public void A_ray_finds_a_mesh_once_even_on_an_edge_and_only_from_the_front(float x, float z)
    {
        Floor();
        var hits = new RayHit[4];
        // The buffer has room for four, so a hit reported once per touching triangle would raise
        // the count. The direction is 7 long, which must not shift the point found.
        Assert.Equal(1, Physics.CastRay(new Vector3(x, 2f, z), Vector3.Down * 7f, 3f, LayerMask.All, hits));
        AssertNear(new Vector3(x, 0f, z), hits[0].Point, 1e-4f);
        AssertNear(Vector3.Up, hits[0].Normal, 1e-4f);
        // The three misses are a ray that ends 0.1 m short, one that comes from below at the back
        // of the triangles, and one that passes 1 cm beyond the edge.
        Assert.False(Physics.CastRay(new Vector3(x, 2f, z), Vector3.Down, 1.9f, LayerMask.All, out _));
        Assert.False(Physics.CastRay(new Vector3(x, -2f, z), Vector3.Up, 3f, LayerMask.All, out _));
        Assert.False(Physics.CastRay(new Vector3(x, 2f, 10.01f), Vector3.Down, 3f, LayerMask.All, out _));
    }

    [Fact]
    public void A_ray_lists_solids_nearest_first_past_triggers_other_layers_and_its_own_start()
    {
        var far = Block(Vector3.Forward * 9f, Vector3.One);
        // Turned by 90 degrees, the box is 1 deep along the ray, and the scale makes that 2. Its
        // front is thus at 6 - 1 = 5, the distance expected below; unturned it would be at 2.
        var near = Block(Vector3.Forward * 6f, new Vector3(1f, 1f, 4f));
        near.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        near.Transform.LocalScale = Vector3.One * 2f;
        Block(Vector3.Forward * 3f, Vector3.One).GameObject.Layer = 5;
        Block(Vector3.Forward * 2f, Vector3.One, trigger: true);
        // Surrounds the start of the ray and must not be reported.
        Block(default, Vector3.One);

        var hits = new RayHit[4];
        Assert.Equal(2, Physics.CastRay(default, Vector3.Forward, float.PositiveInfinity, LayerMask.Of(0), hits));
        Assert.Equal([near, far], hits[..2].Select(hit => hit.Collider));
        Assert.True(Physics.CastLine(default, Vector3.Forward * 20f, LayerMask.Of(0), out var first));
        Assert.Equal(5f, first.Distance, 0.001f);
        AssertNear(Vector3.Back, first.Normal);
    }

    [Fact]
    public void A_sphere_finds_solids_and_triggers_where_they_now_are_in_a_fixed_order()
    {
        var moved = Ball(Vector3.Up * 50f).Require<Collider>();
        var trigger = Block(Vector3.Up, Vector3.One, trigger: true);
        var floor = Floor();
        // The decoy: its box overlaps the box around the search sphere, but its centre is 3.1 m
        // away, beyond the 2.25 m at which the two would touch.
        Ball(new Vector3(1.8f, 2.8f, 1.8f));
        Engine.Frames();
        // No frame follows, so the search must see the new position by itself. The ball is now
        // just within reach, its centre 2 m from the sphere's.
        moved.Transform.Position = Vector3.Up * 3f;

        var found = new Collider[5];
        // The order expected is that in which the colliders were made.
        Assert.Equal([moved, trigger, floor], found[..Physics.FindInSphere(Vector3.Up, 2f, LayerMask.All, found)]);
        Assert.Equal(2, Physics.FindInSphere(Vector3.Up, 2f, LayerMask.All, found.AsSpan(0, 2)));
    }

    /// <summary>
    /// With a single slot both ways of casting must also agree on which hit to keep.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Rays_cast_among_the_solids_nearby_find_what_rays_through_the_world_find(int wanted)
    {
        Floor();
        Creases();
        Block(new Vector3(0.5f, 0.4f, -1f), new Vector3(0.6f, 0.8f, 0.6f)).Transform.EulerAngles = new Vector3(20f, 35f, 0f);
        Block(new Vector3(-1f, 0.2f, 1f), Vector3.One, trigger: true);
        Block(new Vector3(1.5f, 0.3f, 1.5f), Vector3.One).GameObject.Layer = 5;
        var nearby = new RayNeighbourhood();
        nearby.Gather(new Vector3(-2.5f, -1.5f, -2.5f), new Vector3(2.5f, 3.5f, 2.5f), LayerMask.Of(0));

        // Seeded, and on the grid's lines as often as between them, where two triangles meet a ray at one distance.
        var random = new Random(7);
        // Half the time a multiple of 0.5 from -1.5 to 1.5, which falls on lines of the roof or
        // the floor, otherwise any value within reach.
        float Place(float reach) => random.Next(2) == 0 ? random.Next(-3, 4) * 0.5f : (random.NextSingle() * 2f - 1f) * reach;
        var (among, through) = (new RayHit[wanted], new RayHit[wanted]);
        for (int i = 0; i < 400; i++)
        {
            var origin = new Vector3(Place(3f), 0.5f + random.NextSingle() * 2.5f, Place(3f));
            var direction = new Vector3(Place(0.3f), -1f, Place(0.3f));
            // Often too short to arrive, so misses are compared as well as hits.
            float length = random.NextSingle() * 3f;
            int count = nearby.CastRay(origin, direction, length, among);
            Assert.Equal(Physics.CastRay(origin, direction, length, LayerMask.Of(0), through), count);
            Assert.Equal(through[..count], among[..count]);
        }
    }

    /// <summary>A ridged roof over the middle of the floor, its triangles meeting at angles.</summary>
    static void Creases()
    {
        // Neighbouring corners alternate between 0.3 and 0.5. Masking with 1 gives 1 for negative
        // odd sums too, where a remainder would give -1.
        float Height(int x, int z) => 0.3f + 0.2f * ((x + z) & 1);
        List<Vector3> corners = [];
        for (int x = -2; x < 2; x++)
        {
            for (int z = -2; z < 2; z++)
            {
                Vector3 Corner(int cx, int cz) => new(cx * 0.5f, Height(cx, cz), cz * 0.5f);
                // Wound like the floor's triangles, so the roof also faces up.
                corners.AddRange(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z));
                corners.AddRange(Corner(x + 1, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            }
        }

        int[] triangles = [.. Enumerable.Range(0, corners.Count)];
        At(default, "Roof").Add<MeshCollider>(mesh => (mesh.Vertices, mesh.Triangles) = (corners, triangles));
    }
}
