namespace Tarvolt.Engine;

/// <summary>
/// Shuts the input out of a scene that is being left, and out of the next one until its components have started. A click
/// or a key that came after the change began would still reach screens that are about to go, and what it opened there
/// would outlive them in the next scene; one that came before the new scene's start hooks would be answered from what
/// its managers hold before they have read what they keep.
/// </summary>
public static class InputGate
{
    enum State
    {
        Open,
        Leaving,
        Starting,
    }

    static State _state;

    static InputGate() => Run.OnReset(() => _state = State.Open);

    /// <summary>While closed, nothing reads a key or a pointer, and no press begun before it ends in a click.</summary>
    public static bool IsClosed => _state != State.Open;

    /// <summary>Until the next scene is built and started, or its load cannot begin and the old scene stays.</summary>
    internal static void Close() => _state = State.Leaving;

    internal static void Open() => _state = State.Open;

    /// <summary>The new scene is built: it hears nothing until its start hooks have run.</summary>
    internal static void AwaitStart() => _state = State.Starting;

    /// <summary>After the start hooks; a scene that asked for a change as it started stays shut.</summary>
    internal static void OpenIfStarted()
    {
        if (_state == State.Starting) _state = State.Open;
    }
}
