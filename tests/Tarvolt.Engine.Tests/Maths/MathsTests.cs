/*
 * Pins down the conventions of turns, the results for zero vectors and the bounds of integer
 * draws. Turns are compared by distance or angle within a small tolerance, the rest exactly.
 */
namespace Tarvolt.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Roll turns about the forward axis itself, so the 30 in the last case leaves the result
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071, -0.7071, 0)]
    public void Yaw_turns_right_and_pitch_turns_down(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.Equal(0f, Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward), 1e-3f);

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same line and only their combination is known,
    /// so that case keeps roll at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 200, 75)]
    [InlineData(330, 350, 300)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 0, 0)]
    public void Euler_angles_read_back_between_0_and_360(float pitch, float yaw, float roll) =>
        Assert.Equal(0f, Vector3.Distance(new Vector3(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles), 0.05f);

    /// <summary>
    /// Straight back leaves FromTo no single axis to turn about, and straight up leaves Looking no
    /// sideways direction from the usual up.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    public void Looking_and_turning_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Assert.Equal(0f, Vector3.Angle(direction, Quaternion.Looking(direction) * Vector3.Forward), 0.05f);
        Assert.Equal(0f, Vector3.Angle(direction, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward), 0.05f);
    }

    [Fact]
    public void Zero_inputs_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Vector3.One, Vector3.One.ProjectedOnPlane(Vector3.Zero));
    }

    [Fact]
    public void An_integer_draw_excludes_its_maximum()
    {
        // A hundred draws make it practically certain that both 3 and 4 turn up.
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        Assert.Equal(7, Rng.Range(7, 7));
    }
}
