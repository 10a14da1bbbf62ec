/*
 * Moves the rival to one unit above the camera, where its body mesh must be switched off within
 * three frames, then lines it up 12 units ahead of the player, where the mesh must be switched on
 * again.
 */
namespace Tarvolt.Game.Tests;

public sealed class RivalVisibilityTests
{
    [Fact]
    public void A_rival_thrown_through_the_camera_is_hidden_and_comes_back()
    {
        using var game = new TestGame();
        var range = new FiringRange(game);
        var body = range.Rival.CarProps.bodyMesh;

        range.Rival.Transform.Position = Camera.Main!.Transform.Position + Vector3.Up;
        game.Frames(3);
        Assert.False(body.Enabled);

        range.LineUp(ahead: 12f);
        game.Frames(3);
        Assert.True(body.Enabled);
    }
}
