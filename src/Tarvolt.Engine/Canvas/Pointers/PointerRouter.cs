namespace Tarvolt.Engine;

/// <summary>Takes each frame's mouse, finger and key-finger input to the handlers under it.</summary>
public static class PointerRouter
{
    static readonly List<PointerEvent> Active = [];
    static readonly Stack<PointerEvent> Spare = [];

    static PointerRouter() => Run.OnReset(Active.Clear);

    /// <summary>Hands an event on to the nearest handlers at or above a transform.</summary>
    public static void SendUp<T>(Transform? from, Action<T> call) where T : class =>
        Send<T, Action<T>>(Nearest<T>(from), static (handler, call) => call(handler), call);

    internal static void Route()
    {
        // By index and checked each time: a click may close the gate on the inputs behind it.
        var inputs = Pointers.ThisFrameUngated;
        for (int i = 0; i < inputs.Count && !InputGate.IsClosed; i++) Apply(inputs[i]);
        if (InputGate.IsClosed)
        {
            CallOffEveryPress();
            return;
        }

        // Things also move under a pointer that lies still.
        foreach (var pointer in Active) pointer.MoveTo(pointer.Position);
        KeyFinger.UpdateAll();
    }

    internal static GameObject? Nearest<T>(Transform? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            if (Handles<T>(node.GameObject)) return node.GameObject;
        }

        return null;
    }

    internal static bool Handles<T>(GameObject target) where T : class
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T and Component { IsLive: true }) return true;
        }

        return false;
    }

    internal static void Send<T, TArgument>(GameObject? target, Action<T, TArgument> call, TArgument argument) where T : class
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true })
                Guarded.Call(static send => send.call(send.handler, send.argument), (call, handler, argument));
        }
    }

    /// <summary>What was pressed in a scene that is being left is no click; under a pointer that comes back, hovers begin anew.</summary>
    static void CallOffEveryPress()
    {
        foreach (var pointer in Active)
        {
            pointer.Forget();
            Spare.Push(pointer);
        }

        Active.Clear();
        KeyFinger.ForgetAll();
    }

    static void Apply(PointerInput input)
    {
        var pointer = PointerWith(input.Id);
        if (input.Action == PointerAction.Down) pointer.Press(input.Position);
        else pointer.MoveTo(input.Position);

        if (input.Action == PointerAction.Wheel) pointer.Turn(input.Wheel);
        if (input.Action is not (PointerAction.Up or PointerAction.Cancel)) return;
        pointer.Release(completed: input.Action == PointerAction.Up);

        // The mouse goes on hovering; a lifted finger is nowhere.
        if (input.Id == PointerInput.MouseId && input.Action == PointerAction.Up) return;
        pointer.Hover(null);
        Active.Remove(pointer);
        Spare.Push(pointer);
    }

    static PointerEvent PointerWith(int id)
    {
        foreach (var known in Active)
        {
            if (known.Id == id) return known;
        }

        var pointer = Spare.TryPop(out var spare) ? spare : new PointerEvent();
        pointer.Id = id;
        Active.Add(pointer);
        return pointer;
    }
}
