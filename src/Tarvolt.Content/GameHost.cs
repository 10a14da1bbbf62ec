namespace Tarvolt.Content;

/// <summary>Starts the game. The window, the playtests and the tests all come through here.</summary>
public static class GameHost
{
    public const string FirstScene = SceneName.Login;

    /// <summary>A run with the game's content at hand and no scene loaded.</summary>
    public static EngineHost StartEmpty(EngineSetup setup)
    {
        var host = new EngineHost(setup with { Catalog = GameCatalog.Shared });
        RaceLayers.Apply();
        return host;
    }

    /// <summary>A run as the player gets it, on the login screen.</summary>
    public static EngineHost Start(EngineSetup setup)
    {
        var host = StartEmpty(setup);
        Scenes.LoadNow(FirstScene);
        return host;
    }
}
