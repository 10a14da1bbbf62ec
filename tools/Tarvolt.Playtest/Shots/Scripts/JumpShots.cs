/*
 * Enters a match on each track that has jumps and lets one pilot drive from lip to lip in the
 * order the track lists them. Near each lip it alternates short drives with pictures, named by
 * track, jump and frame.
 */
namespace Tarvolt.Playtest;

/// <summary>Each leap of each track frame by frame, as the chase camera follows the player's car through the air.</summary>
sealed class JumpShots : ShotScript
{
    const float ApproachMetres = 22f;
    /// <summary>
    /// At 0.1 s apart, 14 pictures cover 1.4 s of driving, which must span the approach as well as
    /// the flight.
    /// </summary>
    const int Frames = 14;
    const float SecondsApart = 0.1f;

    public override string Name => "jump";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var pilot = new Autopilot(game);
        foreach (var track in TrackScene.Tracks.Where(track => track.Jumps.Length > 0))
        {
            string place = PlaceOf(track.Name);
            game.EnterQuickMatch(track.Name);
            game.WaitForTheStart();
            foreach (var (index, jump) in track.Jumps.Index())
            {
                var lip = track.Road.PoseAt(jump.Lip).Position;
                pilot.DriveUntil(() => Autopilot.Car is { } car && IsNear(car.Transform.Position, lip), "the lip of a jump");
                for (int frame = 0; frame < Frames; frame++)
                {
                    pilot.DriveFor(SecondsApart);
                    game.Shoot($"{place}-{index}-{frame:00}");
                }
            }
        }
    }

    /// <summary>
    /// Height is left out: a car 21 m away along the ground counts as near even if the lip is far
    /// above it.
    /// </summary>
    static bool IsNear(Vector3 point, Vector3 lip) => (point - lip).ProjectedOnPlane(Vector3.Up).Length() < ApproachMetres;
}
