/*
 * Checks when triggers and contacts are announced, and to whom, by attaching a Witness and
 * comparing the news in its Heard list. The tests place overlapping or crossing shapes, run some
 * frames, change a layer, a position, a size or an active state, and run more. Several overlaps
 * are small or just missed, so that the exact shapes decide and not the boxes around them.
 */
namespace Tarvolt.Engine.Tests;

public class TriggerTests : PhysicsFixture
{
    [Fact]
    public void A_crossing_reaches_the_trigger_the_collider_and_its_body()
    {
        var gate = Block(Vector3.Forward * 3f, Vector3.One, trigger: true).GameObject.Add<Witness>();
        var body = At(default).Add<Body>(car => (car.UseGravity, car.Velocity) = (false, Vector3.Forward * 10f));
        var hull = body.GameObject.AddChild("Hull").Add<BoxCollider>();
        // Reaches further than the hull both ways, so it enters the gate first and leaves it last.
        body.GameObject.AddChild("Aura").Add<SphereCollider>(aura => (aura.Radius, aura.IsTrigger) = (1f, true));
        Witness onHull = hull.GameObject.Add<Witness>(), onBody = body.GameObject.Add<Witness>();
        Engine.Seconds(1f);

        Assert.Equal(["entered Aura", "entered Hull", "left Hull", "left Aura"], gate.Heard);
        // The hull overlaps the aura all the time but hears only of the gate: colliders of one
        // body do not announce each other.
        Assert.Equal(["entered Block", "left Block"], onHull.Heard);
        // The body hears of its children's crossings, an entry and a leave for each of the two.
        Assert.Equal(4, onBody.Heard.Count);
        // At 0.1 m a step, 20 steps are the 2 m that the hull travels while it overlaps the gate.
        Assert.InRange(onHull.StepsHeld, 19, 21);
    }

    [Fact]
    public void Enabling_over_an_overlap_enters_and_disabling_does_not_leave()
    {
        var witness = Ball(default).GameObject.Add<Witness>();
        var zone = Block(default, Vector3.One, trigger: true);
        Engine.Frames(2);
        // Off and on between two frames is enough for a second entry, while no leave is announced
        // for the first.
        zone.GameObject.SetActive(false);
        zone.GameObject.SetActive(true);
        Engine.Frames(2);
        zone.Enabled = false;
        Engine.Frames(2);
        Assert.Equal(["entered Block", "entered Block"], witness.Heard);
    }

    [Fact]
    public void A_shot_that_ends_itself_is_still_noticed_by_its_victim_and_hits_no_other()
    {
        var shot = Ball(default, trigger: true).GameObject.Add<Witness>();
        // Switches the shot off in the middle of being told about the first block. That block must
        // still get its own notice, and the second, overlapping just as much, none.
        shot.OnMeeting = () => shot.GameObject.SetActive(false);
        var first = Block(default, Vector3.One).GameObject.Add<Witness>();
        var second = Block(default, Vector3.One).GameObject.Add<Witness>();
        Engine.Frames(2);
        Assert.Single(first.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Layers_and_ignored_pairs_keep_things_apart_until_they_are_undone(bool byLayer, bool trigger)
    {
        var block = Block(default, Vector3.One, trigger);
        // The underside is at 0.35 and the top of the block at 0.5, so the two overlap from the
        // start and only the layer or the ignored pair can keep them silent.
        var ball = Ball(Vector3.Up * 0.6f).Require<Collider>();
        var witness = ball.GameObject.Add<Witness>();
        // Set in all four cases, but without effect while the ball stays on layer 0.
        Physics.Layers.Set(0, 31, meet: false);
        if (byLayer) ball.GameObject.Layer = 31;
        else block.Ignore(ball);
        Engine.Frames(5);
        Assert.Empty(witness.Heard);

        // Both ways are undone whichever was used. The rule for layers 0 and 31 stays, so it is
        // the ball's return to layer 0 that ends its effect.
        ball.GameObject.Layer = 0;
        ball.StopIgnoring();
        Engine.Frames(5);
        Assert.Single(witness.Heard);
    }

    /// <summary>
    /// A trigger at rest on one triangle, and what takes it off the triangle but leaves it within the triangle's box, where
    /// only the shapes tell. A still pair's answer is kept from step to step, and must not outlast a change.
    /// </summary>
    [Theory]
    [InlineData("triangle moved", 0.3f, 0.25f)]
    [InlineData("ball moved", 0.3f, 0.25f)]
    [InlineData("ball shrunk", 1.2f, 0.4f)]
    public void A_trigger_resting_on_a_mesh_leaves_it_when_either_changes(string change, float along, float radius)
    {
        var triangle = At(default, "Triangle").Add<MeshCollider>(mesh =>
            (mesh.Vertices, mesh.Triangles) = ([Vector3.Zero, new(0f, 0f, 2f), new(2f, 0f, 0f)], [0, 1, 2]));
        var ball = Ball(new Vector3(along, 0f, along), trigger: true);
        var sphere = ball.GameObject.Require<SphereCollider>();
        sphere.Radius = radius;
        var witness = ball.GameObject.Add<Witness>();
        // Several frames at rest, so that the answer for the still pair is a kept one when the
        // change comes.
        Engine.Frames(5);
        Assert.Equal(["entered Triangle"], witness.Heard);

        // The slanted edge is x + z = 2. After either move the ball is at least 0.7 m beyond it,
        // with a radius of 0.25. In the third case the centre is 0.28 m beyond, within a radius of
        // 0.4 but not of 0.2.
        if (change == "triangle moved") triangle.Transform.Position = new Vector3(-1.2f, 0f, -1.2f);
        else if (change == "ball moved") ball.Transform.Position = new Vector3(1.7f, 0f, 1.7f);
        else sphere.Radius = 0.2f;
        Engine.Frames(5);
        Assert.Equal(["entered Triangle", "left Triangle"], witness.Heard);
    }

    /// <summary>A ball a centimetre inside or outside a face, an edge or a corner of a turned box.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f, -0.01f, false)]
    [InlineData(1f, 0f, 0f, 0.01f, false)]
    [InlineData(0f, -1f, 1f, -0.01f, false)]
    [InlineData(0f, -1f, 1f, 0.01f, true)]
    [InlineData(1f, 1f, 1f, -0.01f, true)]
    [InlineData(1f, 1f, 1f, 0.01f, false)]
    public void A_ball_meets_a_turned_box_only_where_their_surfaces_touch(float x, float y, float z, float gap, bool boxMoves)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 5f);
        var halfSize = new Vector3(1f, 0.5f, 2f);
        var block = Block(default, halfSize * 2f, trigger: true);
        block.Transform.Rotation = turn;
        // Covers the pair with the box moving as well as with the ball alone moving.
        if (boxMoves) block.GameObject.Add<Body>(body => body.UseGravity = false);
        var witness = block.GameObject.Add<Witness>();
        var side = new Vector3(x, y, z);
        // Multiplying by side picks the middle of a face or edge, or a corner, such as (0, -0.5,
        // 2). From there the centre goes outwards by radius plus gap, so -0.01 puts it 0.24 m from
        // the surface, and the same turn as the box's is applied last.
        Ball(Vector3.Transform(halfSize * side + Vector3.Normalize(side) * (0.25f + gap), turn));
        Engine.Frames(2);
        Assert.Equal(gap < 0f, witness.Heard.Count > 0);
    }
}
