/*
 * Presses Escape repeatedly from many places in the garage and checks that the player always ends
 * on a usable hub. One game serves all the rows, so each way starts from the hub the previous one
 * left behind. The quit question marks the end of the way back, and answering NO returns to the
 * hub for the check.
 */
namespace Tarvolt.Game.Tests;

public class BackKeyTests
{
    static readonly string[][] Ways =
    [
        ["CARS"], ["CARS", "Rascal"], ["MY CAR", "UPGRADE"], ["MY CAR", "Turret", "Info"], ["MY CAR", "CUSTOMIZE"],
        ["MY CAR", "CUSTOMIZE", "WHEELS"], ["MY CAR", "CUSTOMIZE", "AddGems"], ["MY CAR", "PLAY"], ["WEAPONS", "Slot2"],
        ["WEAPONS", "Slot2", "Info"], ["WEAPONS", "Bottle Rocket", "Use"], ["SHOP"], ["AddCoins", "Piggy Bank"], ["QUESTS"],
        ["QUESTS", "Remove"], ["QUESTS", "QuestChest"], ["QUESTS", "GO"], ["DAILY"], ["DAILY", "Claim"], ["FREE"],
        ["FREE", "Free_Gem"], ["Settings"], ["TokenKubik"], ["GoldenKubik", "Reveal"], ["CAMPAIGN"], ["CAMPAIGN", "Boss"],
        ["CARS", "QUESTS", "GO"], ["WEAPONS", "SHOP", "RACE", "CARS", "WEAPONS"],
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Escape_in_mid_animation_leads_from_every_screen_to_a_working_hub(int framesBetweenTaps)
    {
        using var game = new TestGame();
        game.EnterGarage(rich: true);
        var garage = GarageSceneManager.Instance;
        var views = Scenes.FindAll<UIView>(includeInactive: true);

        foreach (string[] way in Ways)
        {
            foreach (string button in way) game.Click(button);
            // The limit of 200 taps keeps a dead end from looping forever.
            for (int tap = 0; tap < 200 && !game.Sees("ARE YOU SURE TO QUIT GAME?"); tap++)
            {
                game.Tap(Key.Escape);
                game.Frames(framesBetweenTaps);
            }

            game.Click("NO");
            game.Seconds(2);

            // The list pattern accepts just one visible view, so a screen left open beneath or
            // above the hub fails too.
            bool isBack = views.Where(view => view.IsVisible()).ToList() is [MainGarageView] && game.CanClick("CARS");
            bool showsCar = garage.mainCamera.IsLive && Scenes.FindAll<CarGarageController>().Count == 1;
            Assert.True(isBack && showsCar, string.Join(" > ", way));
        }
    }
}
