namespace Tarvolt.Engine;

/// <summary>
/// Holds back the hooks of new components until the whole hierarchy that they are part of has been put together.
/// </summary>
public readonly struct Construction : IDisposable
{
    static List<Component>? _waiting;
    static int _depth;

    /// <summary>Hooks run when the outermost scope is disposed, in the order in which the components were added.</summary>
    public static Construction Begin()
    {
        _depth++;
        return default;
    }

    public void Dispose()
    {
        if (--_depth > 0 || _waiting is not { } finished) return;
        _waiting = null;
        foreach (var component in finished) component.IsUnderConstruction = false;
        Lifecycle.SettleAndReturn(finished);
    }

    internal static void Enlist(Component component)
    {
        component.IsUnderConstruction = true;
        (_waiting ??= Lifecycle.RentList()).Add(component);
    }
}
