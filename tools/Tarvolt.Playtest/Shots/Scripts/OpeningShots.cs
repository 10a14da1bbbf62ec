namespace Tarvolt.Playtest;

/// <summary>
/// Film strips of each garage page's opening, a picture a frame from the click on, each as the player sees it: the frames in
/// which a page that was put away could still show what it held then, and those in which a new page's pictures could still
/// be missing. The quests are changed while their page is away.
/// </summary>
sealed class OpeningShots : ShotScript
{
    const int Frames = 4;

    public override string Name => "openings";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(rich: true);
        Settle(game);
        foreach (string tab in new[] { "CARS", "WEAPONS", "QUESTS", "SHOP" }) Film(game, tab);

        game.Click("QUESTS");
        game.Seconds(1);
        game.DoubleClick("Remove");
        game.DoubleClick("YES");
        game.Seconds(0.5f);
        game.Click("CARS");
        game.Seconds(1);
        game.Click("RACE");
        game.Seconds(1);
        game.Click("QUESTS");
        game.Seconds(0.5f);
        game.Scroll(Display.Size / 2, -10);
        game.DoubleClick("RenewByGems");
        game.DoubleClick("YES");
        game.Click("Back");
        game.Seconds(1);
        game.Click("CARS");
        game.Seconds(1);
        Film(game, "QUESTS", "quests-renewed");
        Film(game, "RACE");
    }

    internal static void Film(ShotSession game, string tab, string? strip = null)
    {
        game.Click(tab);
        for (int frame = 0; frame < Frames; frame++)
        {
            game.ShootAsSeen($"{strip ?? tab.ToLowerInvariant()}-{frame}");
            game.Frames();
        }

        game.Seconds(1);
        game.Shoot($"{strip ?? tab.ToLowerInvariant()}-settled");
    }

    /// <summary>The window would have drawn the workshop all the while, catching up with whatever the garage asked for.</summary>
    internal static void Settle(ShotSession game)
    {
        game.Seconds(1.5f);
        game.Shoot("hub");
    }
}
