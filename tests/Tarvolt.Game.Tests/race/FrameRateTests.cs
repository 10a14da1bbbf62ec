/*
 * Drives one fixed script of keys at 30, 60 and 144 frames per second and compares the results.
 * Each drive starts its own game, waits for the start, then plays the script while recording the
 * camera's position after each frame. The end points must lie close together and the camera must
 * move without jerks.
 */
namespace Tarvolt.Game.Tests;

public class FrameRateTests
{
    /// <summary>Each lasts a whole number of frames at every rate that is tried.</summary>
    static readonly (Key[] Keys, float Seconds)[] Script =
    [
        ([], 2.5f), ([Key.Right], 1 / 6f), ([], 1 / 6f), ([Key.Left], 1 / 3f), ([Key.Right, Key.Down], 0.5f), ([], 1 / 3f),
    ];

    [Fact]
    public void The_same_keys_drive_the_same_line_with_a_smooth_camera_at_any_frame_rate()
    {
        var drives = Array.ConvertAll([30, 60, 144], Drive);

        // The drive at 60 frames per second is the reference, and the others may end up to 2 units
        // from it.
        Assert.All(drives, drive => Assert.InRange(Vector3.Distance(drive.End, drives[1].End), 0f, 2f));
        Assert.All(drives, drive => Assert.Equal(0, drive.Jerks));
    }

    /// <summary>A jerk is a frame in which the camera's speed differs by a fifth from the frame before.</summary>
    static (Vector3 End, int Jerks) Drive(int framesPerSecond)
    {
        using var game = new TestGame(new SessionOptions { FramesPerSecond = framesPerSecond });
        game.EnterQuickMatch();
        // Without opponents, no contact with them can push the car off its line.
        foreach (var opponent in SpawnManager.Instance.ListEnemies) opponent.SetActive(false);
        game.WaitForTheStart();
        game.Seconds(1f);

        List<Vector3> path = [];
        game.FrameEnded += () => path.Add(Camera.Main!.Transform.DrawPosition);
        foreach (var (keys, seconds) in Script)
        {
            // Sets all three keys at each step, so a key the step does not name is released.
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Down]) game.SetKey(key, keys.Contains(key));
            game.Seconds(seconds);
        }

        float[] steps = [.. path.Zip(path.Skip(1), Vector3.Distance)];
        // Frames within a drive are equally long, so distances stand for speeds. A step of 1
        // followed by 1.25 is a jerk, one followed by 1.1 is not.
        int jerks = steps.Zip(steps.Skip(1)).Count(pair => MathF.Abs(pair.First - pair.Second) > pair.First / 5);
        return (Autopilot.Car!.Transform.Position, jerks);
    }
}
