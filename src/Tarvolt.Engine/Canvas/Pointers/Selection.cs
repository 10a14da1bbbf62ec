namespace Tarvolt.Engine;

/// <summary>The one selected object. A press selects the nearest object that handles selection, or clears it.</summary>
public static class Selection
{
    static GameObject? _current;

    static Selection() => Run.OnReset(() => _current = null);

    public static GameObject? Current
    {
        get => _current.OrNull();
        set
        {
            var previous = Current;
            if (previous == value) return;
            _current = value;
            PointerRouter.Send<ISelectionHandler, bool>(previous, Tell, false);
            PointerRouter.Send<ISelectionHandler, bool>(value, Tell, true);
        }
    }

    static void Tell(ISelectionHandler handler, bool selected)
    {
        if (selected) handler.OnSelect();
        else handler.OnDeselect();
    }
}
