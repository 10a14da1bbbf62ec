namespace Tarvolt.Game;

/// <summary>A driving control: a button that is held rather than clicked, and that a finger can slide onto.</summary>
public sealed class CustomControllerButton : Button
{
    readonly List<PointerEvent> _pointersOver = [];

    public event Action<PointerEvent>? onPointerDown;
    public event Action<PointerEvent>? onPointerUp;
    public event Action<PointerEvent>? onPointerEnter;
    public event Action<PointerEvent>? onPointerExit;

    public bool IsPointerDown { get; private set; }

    /// <summary>
    /// Whether a finger is on it, wherever that finger came down. A mouse counts only while its button is held.
    /// </summary>
    public bool IsPointerEnter => _pointersOver.Exists(static pointer => pointer.IsDown);

    public bool ButtonIsPressed => IsPressed;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPointerDown?.Invoke(pointer);
        IsPointerDown = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUp?.Invoke(pointer);
        IsPointerDown = false;
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        onPointerEnter?.Invoke(pointer);
        _pointersOver.Add(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onPointerExit?.Invoke(pointer);
        _pointersOver.Remove(pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pointersOver.Clear();
        IsPointerDown = false;
    }
}
