namespace Tarvolt.Engine;

/// <summary>
/// One life of the program, from start-up to quitting. Tests and playtests hold many runs in one process, one after
/// another, so every class with static state says here how to clear it.
/// </summary>
public static class Run
{
    static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, which then registers its own.
        for (int i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
