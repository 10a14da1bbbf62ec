/*
 * Compares the placement that Transform reports with values worked out by hand or by
 * System.Numerics matrices. One test moves an object under a turned and scaled parent, one watches
 * the drawn position of a child carried by Mover, and one compares the world matrix bit by bit.
 * The first two allow a millimetre of error, the last none.
 */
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

        // In the world the child lies 4 m along X from the parent. The scale of 2 halves that to
        // 2, and the turn of 90 degrees makes world X the parent's local Z, hence (0, 0, 2).
        child.SetParent(parent);
        AssertNear(new Vector3(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        // A world offset is not scaled on its way to the child: raising the parent by 1 m raises
        // the child by 1 m, not 2.
        parent.Position += Vector3.Up;
        AssertNear(new Vector3(14f, 1f, 0f), child.Position);
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_at_an_even_speed()
    {
        using var engine = new TestEngine();
        // Watches a child instead of the mover itself, so that the even motion must also reach
        // what is merely carried along.
        var rider = new GameObject("mover").Add<Mover>().GameObject.AddChild("rider").Transform;
        // Lets the drawn motion settle before anything is measured.
        engine.Frames(5);

        for (int frame = 0; frame < 30; frame++)
        {
            var before = rider.DrawPosition;
            engine.Frames();
            // The mover advances only in physics steps, yet each frame must show the same
            // distance, speed times frame time, however many steps fell into that frame.
            AssertNear(Vector3.Forward * Mover.Speed * TestEngine.FrameSeconds, rider.DrawPosition - before);
        }
    }

    /// <summary>
    /// Races replay bit for bit, so the placement must come out exactly as scaling and turning by whole matrices gives it,
    /// down to the sign of a zero.
    /// </summary>
    [Fact]
    public void The_world_placement_is_exactly_that_of_whole_matrices()
    {
        (Quaternion Turn, Vector3 Scale)[] cases =
        [
            (Quaternion.Identity, Vector3.One),
            (new Quaternion(-0f, -0f, -0f, 1f), Vector3.One),
            (new Quaternion(0f, -0f, 1f, -0f), new Vector3(-0f, 4f, -2f)),
            (Quaternion.Euler(0f, 90f, 0f), new Vector3(2f, 0.5f, 3f)),
            (Quaternion.Euler(33f, -71f, 180f), new Vector3(-1f, 0f, 1.7f)),
        ];
        using var engine = new TestEngine();
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child", parent).Transform;
        foreach (var (turn, scale) in cases)
        {
            // The parent comes first, so when the child's turn comes both carry the same case, and
            // the child's expected matrix builds on a parent matrix that has just been checked.
            foreach (var placed in (ReadOnlySpan<Transform>)[parent, child])
            {
                (placed.LocalPosition, placed.LocalRotation, placed.LocalScale) = (new Vector3(1f, -0f, 2f), turn, scale);
                var expected = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(placed.LocalRotation);
                // Written into the matrix rather than multiplied in: a product would add zeros to
                // the -0 in Y and turn it into +0.
                expected.Translation = placed.LocalPosition;
                // Vectors are rows here, so the parent's matrix goes on the right and is applied
                // last.
                if (placed.Parent is { } above) expected *= above.LocalToWorld;
                for (int cell = 0; cell < 16; cell++)
                {
                    // Cells are numbered row by row, so cell 6 is row 1, column 2.
                    var (row, column) = (cell / 4, cell % 4);
                    // Compares bits because == holds 0 and -0 to be equal.
                    Assert.True(
                        BitConverter.SingleToInt32Bits(expected[row, column])
                            == BitConverter.SingleToInt32Bits(placed.LocalToWorld[row, column]),
                        $"{placed} at {row},{column}, turned {turn} and scaled {scale}: {placed.LocalToWorld[row, column]} is not {expected[row, column]}");
                }
            }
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
