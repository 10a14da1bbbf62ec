/*
 * Races each track in turn with one pilot and takes a picture after every 8.5 s of driving, at
 * about 8.5, 17, 25.5 and 34 s from the start, numbered from 1 after the track's place.
 */
namespace Tarvolt.Playtest;

/// <summary>Four moments of a first lap on each track, as the player sees them.</summary>
sealed class RacingShots : ShotScript
{
    const int Views = 4;
    const float SecondsBetweenViews = 8.5f;

    public override string Name => "racing";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var pilot = new Autopilot(game);
        foreach (string track in SceneName.Tracks)
        {
            game.EnterQuickMatch(track);
            game.WaitForTheStart();
            for (int view = 1; view <= Views; view++)
            {
                pilot.DriveFor(SecondsBetweenViews);
                game.Shoot($"{PlaceOf(track)}-{view}");
            }
        }
    }
}
