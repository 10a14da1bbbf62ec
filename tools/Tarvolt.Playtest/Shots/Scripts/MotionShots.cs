namespace Tarvolt.Playtest;

/// <summary>
/// Film strips of each track's race, for the faults that only show in motion: the start, a lap, and the finish.
/// </summary>
sealed class MotionShots : ShotScript
{
    public override string Name => "motion";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var pilot = new Autopilot(game);
        foreach (string track in SceneName.Tracks)
        {
            string place = PlaceOf(track);
            game.EnterQuickMatch(track);
            Film("start", pictures: 8, secondsApart: 0.7f);
            Film("lap", pictures: 12, secondsApart: 3.2f);
            Film("frames", pictures: 4, secondsApart: 0.01f);
            pilot.DriveToTheEnd();
            Film("finish", pictures: 4, secondsApart: 0.6f);

            void Film(string strip, int pictures, float secondsApart)
            {
                for (int picture = 0; picture < pictures; picture++)
                {
                    pilot.DriveFor(secondsApart);
                    game.Shoot($"{place}-{strip}-{picture:00}");
                }
            }
        }
    }
}
