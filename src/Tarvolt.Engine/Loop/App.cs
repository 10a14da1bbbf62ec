namespace Tarvolt.Engine;

/// <summary>What the game may know and ask of the program that it runs in.</summary>
public static class App
{
    static App() => Run.OnReset(() =>
    {
        HasWindow = DebugKeys = IsPaused = QuitRequested = false;
        Shell = null;
        Idled = null;
    });

    /// <summary>Raised in place of each frame while the program is paused.</summary>
    public static event Action? Idled;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool HasWindow { get; internal set; }
    public static bool DebugKeys { get; internal set; }
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Null in a run that has no desktop around it.</summary>
    public static IShell? Shell { get; internal set; }

    public static void Quit() => QuitRequested = true;

    internal static void Idle() => Guarded.Call(Idled);
}
