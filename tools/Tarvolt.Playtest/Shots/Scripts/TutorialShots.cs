/*
 * Plays a newcomer's first race and campaign entry, photographing lessons as they appear.
 */
namespace Tarvolt.Playtest;

/// <summary>Every lesson that a new player is given.</summary>
sealed class TutorialShots : ShotScript
{
    public override string Name => "tutorial";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var newcomer = new TutorialDriver(game);
        int shown = 0;
        // Subscribed before Begin, so the first lesson isn't missed; numbers start at 01.
        newcomer.LessonShown += lesson => game.Shoot($"{++shown:00}-{lesson}");
        newcomer.Begin();
        newcomer.FinishRace();
        newcomer.EnterCampaign();
    }
}
