namespace Tarvolt.Engine;

/// <summary>What the game may know and ask of the program that it runs in.</summary>
public static class App
{
    static App() => Run.OnReset(() => HasWindow = DebugKeys = IsPaused = QuitRequested = false);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool HasWindow { get; internal set; }
    public static bool DebugKeys { get; internal set; }
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
