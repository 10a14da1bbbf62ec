namespace Tarvolt.Engine;

/// <summary>Where the window, or a simulated player, puts what the user does between two frames.</summary>
public sealed class InputQueue
{
    readonly Queue<(Key Key, bool Down)> _keys = [];
    readonly Queue<PointerInput> _pointers = [];

    public void SetKey(Key key, bool down) => _keys.Enqueue((key, down));

    public void Add(PointerInput input) => _pointers.Enqueue(input);

    /// <summary>A window without focus never hears of the releases.</summary>
    internal void ReleaseEverything()
    {
        _pointers.Clear();
        foreach (var key in Enum.GetValues<Key>()) SetKey(key, false);
        foreach (var held in Pointers.HeldUngated) Add(held with { Action = PointerAction.Cancel });
    }

    internal void Deliver()
    {
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        while (_keys.TryDequeue(out var change)) Keyboard.Apply(change.Key, change.Down);
        while (_pointers.TryDequeue(out var input)) Pointers.Apply(input);
    }
}
