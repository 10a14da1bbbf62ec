/*
 * Checks moving bodies against results that can be worked out on paper, at the fixture's step of
 * 0.01 s. Each test places a few things with the fixture's helpers, lets simulated time pass, and
 * compares position, velocity or what a Witness heard. The last test differs in that it builds its
 * own engine twice, to compare two whole runs and to count allocations.
 */
namespace Tarvolt.Engine.Tests;

public class BodyTests : PhysicsFixture
{
    [Fact]
    public void Only_a_push_depends_on_mass_and_all_three_act_in_the_next_step()
    {
        var body = Ball(default);
        body.Mass = 4f;
        // Push and Accelerate act for one step of 0.01 s: 400 / 4 * 0.01 gives 1 m/s and 200 *
        // 0.01 gives 2 m/s. Kick adds its 3 m/s outright. Two seconds at (1, 2, 3) then lead to
        // (2, 4, 6).
        body.Push(Vector3.Right * 400f);
        body.Accelerate(Vector3.Up * 200f);
        body.Kick(Vector3.Forward * 3f);
        Engine.Seconds(2f);
        AssertNear(new Vector3(1f, 2f, 3f), body.Velocity, 0.001f);
        AssertNear(new Vector3(2f, 4f, 6f), body.Transform.Position);
    }

    [Fact]
    public void A_slow_body_never_falls_asleep()
    {
        var body = Ball(default, Vector3.Right * 0.02f);
        Engine.Seconds(10f);
        // The tolerance of 1 mm is what the body covers in 0.05 s, so even a short sleep would
        // show.
        AssertNear(Vector3.Right * 0.2f, body.Transform.Position, 0.001f);
    }

    [Fact]
    public void A_teleport_keeps_the_velocity_and_a_kinematic_body_stays_put()
    {
        var body = Ball(default, Vector3.Forward * 5f);
        Engine.Seconds(0.5f);
        // Replaces the whole position, including the 2.5 m already travelled forward, so the 5 m
        // found a second later come from the kept velocity alone.
        body.Transform.Position = Vector3.Right * 100f;
        Engine.Seconds(1f);
        AssertNear(new Vector3(100f, 0f, 5f), body.Transform.Position, 0.1f);

        // Neither gravity, the kick nor the earlier 5 m/s may move the body while it is kinematic.
        body.IsKinematic = body.UseGravity = true;
        body.Kick(Vector3.Up);
        Engine.Seconds(1f);
        AssertNear(new Vector3(100f, 0f, 5f), body.Transform.Position, 0.1f);

        body.IsKinematic = false;
        Engine.Seconds(1f);
        // One second of gravity from rest gives just this velocity, so nothing of the earlier
        // motion or of the kick comes back once the body is free.
        AssertNear(Physics.Gravity, body.Velocity, 0.2f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    public void A_hit_reports_both_sides_as_they_were_before_the_bounce(float bounce, float rebound)
    {
        var floor = Floor().GameObject.Add<Witness>();
        // The underside starts at 0.75 m and falls at 10 m/s, so it lands after 0.075 s, well
        // within the time run. The point (0.3, 0.4) lies inside one triangle, clear of its edges.
        var body = Ball(new Vector3(0.3f, 1f, 0.4f), Vector3.Down * 10f);
        body.Require<Collider>().Material = new ContactMaterial(0f, bounce);
        var ball = body.GameObject.Add<Witness>();
        Engine.Seconds(0.3f);

        AssertNear(Vector3.Up * rebound, body.Velocity, 0.3f);
        Assert.Equal(["hit Floor"], ball.Heard);
        AssertNear(new Vector3(0.3f, 0f, 0.4f), ball.Point.Point, 0.1f);
        AssertNear(Vector3.Up, ball.Point.Normal);
        // Each side is told the other's velocity minus its own: 0 - (-10) for the ball, -10 - 0
        // for the floor. The amount stays 10 whatever the bounce, since it is taken before the
        // collision is resolved.
        AssertNear(Vector3.Up * 10f, ball.RelativeVelocity);
        AssertNear(Vector3.Down, floor.Point.Normal);
        AssertNear(Vector3.Down * 10f, floor.RelativeVelocity);
    }

    [Fact]
    public void A_box_slides_over_the_seams_of_a_mesh_without_catching()
    {
        Floor(30);
        var body = Block(new Vector3(-20f, 0.5f, -20f), Vector3.One).GameObject.Add<Body>(box => box.FreezeRotation = true);
        var witness = body.GameObject.Add<Witness>();
        body.Velocity = new Vector3(20f, 0f, 10f);
        Engine.Seconds(2f);
        // Two seconds at (20, 0, 10) cover 40 m and 20 m over one-metre squares. Catching on a
        // seam would leave the box short of this, and losing and regaining contact would add
        // entries to Heard.
        AssertNear(new Vector3(20f, 0.5f, 0f), body.Transform.Position, 0.3f);
        Assert.Single(witness.Heard);
    }

    [Fact]
    public void A_collider_turns_with_the_child_that_carries_it()
    {
        // The near face is at X = 5. The rod reaches 2 m from its middle once turned to lie along
        // X, so the body stops at 3; unturned, with only its radius of 0.2 in the way, it would
        // get to 4.8.
        Block(Vector3.Right * 5.5f, new Vector3(1f, 10f, 10f));
        var body = At(default).Add<Body>(rod => (rod.UseGravity, rod.FreezeRotation) = (false, true));
        var child = body.GameObject.AddChild("Rod");
        child.Add<CapsuleCollider>(rod => (rod.Radius, rod.Length, rod.Axis) = (0.2f, 4f, Vector3.Forward));
        // Runs a frame with the rod unturned, so that the turn is a change to a collider already
        // in the world.
        Engine.Frames();
        child.Transform.Turn(new Vector3(0f, 90f, 0f));
        body.Velocity = Vector3.Right * 5f;
        Engine.Seconds(2f);
        AssertNear(Vector3.Right * 3f, body.Transform.Position);
    }

    [Theory]
    [InlineData("mesh")]
    [InlineData("solid")]
    [InlineData("trigger")]
    public void A_swept_shot_misses_nothing_thin(string obstacle)
    {
        if (obstacle == "mesh") Floor();
        else Block(default, new Vector3(20f, 0.05f, 20f), trigger: obstacle == "trigger");

        // A shot covers 1.5 m in a step, far more than its own width or the 5 cm plate. The
        // heights rise by 0.13 m, 1.43 m over the twelve shots, so they meet the obstacle at
        // phases spread over nearly a whole step.
        var shots = Enumerable.Range(0, 12).Select(i =>
            Ball(new Vector3(i - 6f, 10f + 0.13f * i, 0f), Vector3.Down * 150f)).ToList();
        shots.ForEach(shot => shot.IsSwept = true);
        var witnesses = shots.ConvertAll(shot => shot.GameObject.Add<Witness>());
        Engine.Seconds(0.3f);

        Assert.All(witnesses, witness => Assert.NotEmpty(witness.Heard));
        // A ball at rest has its centre at about 0.25 m on the mesh and 0.275 m on the plate. A
        // trigger stops nothing, so there only the notice counts.
        if (obstacle != "trigger") Assert.All(shots, shot => Assert.InRange(shot.Transform.Position.Y, 0.1f, 0.4f));
    }

    [Fact]
    public void A_blast_throws_a_piece_up_and_away_and_spares_what_is_out_of_reach()
    {
        Body near = Ball(Vector3.Right * 2f), far = Ball(Vector3.Left * 5f);
        near.Blast(10f, default, radius: 4f, lift: 2f);
        far.Blast(10f, default, radius: 4f, lift: 2f);
        // At 2 m of a 4 m radius half the strength is left, 5 m/s. The lift lowers the point that
        // the piece is thrown from to (0, -2, 0), which turns the direction to (1, 1, 0), but the
        // fall-off still goes by the true distance. No step is run, so the velocity changes at
        // once.
        AssertNear(new Vector3(1f, 1f, 0f).Normalized * 5f, near.Velocity);
        Assert.NotEqual(default, near.AngularVelocity);
        Assert.Equal(default, far.Velocity);
    }

    [Fact]
    public void A_pile_falls_the_same_way_in_every_run_and_allocates_nothing_once_steady()
    {
        static (ulong Hash, long Allocated) Run()
        {
            using var engine = new TestEngine();
            Time.PhysicsStep = 0.01f;
            Floor();
            Block(default, Vector3.One * 3f, trigger: true);
            for (int i = 0; i < 12; i++)
            {
                var box = Block(new Vector3(0.1f * i, 1f + 1.2f * i, 0.07f * i), Vector3.One);
                box.Material = new ContactMaterial(0.8f);
                box.GameObject.Add<Body>();
            }

            engine.Seconds(8f);
            // Counting starts after eight seconds, so growth while the pile falls is left out. The
            // ray and the state hash below come before the second reading and are therefore
            // counted too.
            long before = GC.GetAllocatedBytesForCurrentThread();
            engine.Seconds(1f);
            Physics.CastRay(Vector3.Up * 20f, Vector3.Down, 30f, LayerMask.All, out _);
            return (Physics.StateHash, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var (first, second) = (Run(), Run());
        Assert.Equal(first.Hash, second.Hash);
        // Only the second run is held to this, as the first may also pay for one-time work.
        Assert.InRange(second.Allocated, 0, 256);
    }
}
