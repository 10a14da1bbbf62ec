/*
 * Clicks through the tabs of a rich garage by the names on them, photographing a view as it opens
 * and, for those with a list, again after scrolling. The steps form one chain, each click relying
 * on the view that the last one opened.
 */
namespace Tarvolt.Playtest;

/// <summary>Every view with the tab bar, reached by its tab, at the start and at the end of its list.</summary>
sealed class TabBarShots : ShotScript
{
    public override string Name => "tabs";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(rich: true);
        game.Click("CARS");
        Shoot(game, "cars");
        ShootTheEnd(game, "cars-end");

        game.Click("WEAPONS");
        Shoot(game, "weapons");
        game.Click("Bottle Rocket");
        game.Click("Use");
        Shoot(game, "weapons-swap");
        // The swap is left before the list is scrolled, so that "weapons-end" shows the plain
        // list.
        game.Click("CancelSwap");
        ShootTheEnd(game, "weapons-end", across: 0.25f);

        game.Click("QUESTS");
        Shoot(game, "quests");
        ShootTheEnd(game, "quests-end");
        game.Click("ACHIEVEMENTS");
        ShootTheEnd(game, "achievements-end");

        game.Click("SHOP");
        Shoot(game, "shop");
        ShootTheEnd(game, "shop-end");

        game.Click("SOCIAL");
        game.Seconds(0.3f);
        game.Shoot("social");

        game.Click("RACE");
        Shoot(game, "race");
    }

    /// <summary>
    /// The wheel turns at half the screen's height and at the given share of its width: 0.25 on a
    /// 1280 wide screen is x = 320.
    /// </summary>
    static void ShootTheEnd(ShotSession game, string shot, float across = 0.5f)
    {
        game.Scroll(Display.Size * new Vector2(across, 0.5f), -40);
        Shoot(game, shot);
    }

    static void Shoot(ShotSession game, string shot)
    {
        game.Seconds(1);
        game.Shoot(shot);
    }
}
