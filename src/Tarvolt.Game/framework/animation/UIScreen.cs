namespace Tarvolt.Game;

/// <summary>A view or a popup: initialised once, and shown with a parameter.</summary>
public abstract class UIScreen : UIHideable
{
    bool _initialized;

    /// <summary>The data handed over with the last show that had any.</summary>
    public object? Parameter { get; protected set; }

    /// <summary>Once, before the first show.</summary>
    protected virtual void OnInit() { }

    private protected void InitializeOnce(object? parameter, Action? prepare = null)
    {
        if (_initialized) return;
        _initialized = true;
        Parameter = parameter ?? Parameter;
        VisibilityState = VisibilityState.Hidden;
        prepare?.Invoke();
        OnInit();
    }
}
