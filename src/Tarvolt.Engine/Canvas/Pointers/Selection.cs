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

    /// <summary>
    /// A destroyed object counts as no selection, but the reference would still hold it, and through it the whole scene it
    /// was part of, until the next press: a race is played with keys, so the garage would stay in memory all race long.
    /// </summary>
    internal static void ForgetIfGone()
    {
        if (!_current.Exists()) _current = null;
    }

    static void Tell(ISelectionHandler handler, bool selected)
    {
        if (selected) handler.OnSelect();
        else handler.OnDeselect();
    }
}
