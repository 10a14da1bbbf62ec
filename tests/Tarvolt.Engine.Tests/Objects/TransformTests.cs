namespace Tarvolt.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void Changing_parent_keeps_the_world_placement()
    {
        using var engine = new TestEngine();
        var parent = new GameObject("parent").Transform;
        parent.Place(new Vector3(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        var child = new GameObject("child") { Transform = { Position = new Vector3(14f, 0f, 0f) } }.Transform;

        child.SetParent(parent);
        AssertNear(new Vector3(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Position += Vector3.Up;
        AssertNear(new Vector3(14f, 1f, 0f), child.Position);
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_at_an_even_speed()
    {
        using var engine = new TestEngine();
        var rider = new GameObject("mover").Add<Mover>().GameObject.AddChild("rider").Transform;
        engine.Frames(5);

        for (int frame = 0; frame < 30; frame++)
        {
            var before = rider.DrawPosition;
            engine.Frames();
            AssertNear(Vector3.Forward * Mover.Speed * TestEngine.FrameSeconds, rider.DrawPosition - before);
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    sealed class Mover : Component
    {
        public const float Speed = 30f;

        protected override void OnPhysicsStep() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }
}
