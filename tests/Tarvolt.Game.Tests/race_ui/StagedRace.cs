namespace Tarvolt.Game.Tests;

/// <summary>Short cuts through a race, for tests of what it shows.</summary>
static class StagedRace
{
    public static MainGameUIManager Hud => MainGameUIManager.Instance;
    public static ControlUIBase Controls => GameController.Instance.CurrentUIControl!;
    public static BaseRacingController Car => GameController.Instance.PlayerRacingController!;
    public static PlayerShootingController Combatant => GameController.Instance.PlayerShootingController!;
    public static PlayerDataManager Profile => PlayerDataManager.Instance;

    public static TestGame WithScheme(int scheme) =>
        new(new() { BeforeFirstScene = () => Storage.Preferences.Set(PlayerPrefKey.ControllerType, scheme) });

    /// <summary>Returns once the controls take input.</summary>
    public static TestGame UnderWay(this TestGame game, int? campaignNode = null)
    {
        if (campaignNode is { } node) game.EnterCampaignRace(node);
        else game.EnterQuickMatch();
        game.WaitUntil(() => Hud.inputCanvas.BlocksPointer, "the controls");
        return game;
    }

    /// <summary>Wrecks the cars from the back until the player has this place, from 1.</summary>
    public static void EndIn(this TestGame game, int place)
    {
        foreach (var opponent in GameController.Instance.RacingCarList.Where(car => car.IsBot).Skip(place - 1).ToList())
            Wreck(opponent);
        if (place > 1) Wreck(Car);
        game.Frames();
    }

    public static void Wreck(BaseRacingController car) => car.Require<CarEventHandler>().InvokeElimination();

    public static Vector2 Centre(this Component widget) => widget.Rect().ScreenArea.Center;
}
