namespace Tarvolt.Engine;

/// <summary>
/// Shuts the input out of a scene that is being left. A click or a key that came after the change began would still reach
/// screens that are about to go, and what it opened there would outlive them in the next scene.
/// </summary>
public static class InputGate
{
    static InputGate() => Run.OnReset(() => IsClosed = false);

    /// <summary>While closed, nothing reads a key or a pointer, and no press begun before it ends in a click.</summary>
    public static bool IsClosed { get; private set; }

    /// <summary>Until the next scene is built, or its load cannot begin and the old scene stays.</summary>
    internal static void Close() => IsClosed = true;

    internal static void Open() => IsClosed = false;
}
