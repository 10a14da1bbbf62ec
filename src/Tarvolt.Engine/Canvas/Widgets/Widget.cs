namespace Tarvolt.Engine;

/// <summary>A control that can be switched off, and knows which pointers are on it.</summary>
public abstract class Widget : Component, IPressHandler, IHoverHandler, ISelectionHandler
{
    int _presses;
    int _hovers;
    int _pressedInFrame = -1;

    public bool Interactable { get; set; } = true;

    /// <summary>Its own flag and those of the groups around it.</summary>
    public bool IsInteractable => Interactable && IsLive && CanvasGroup.Combined(Transform).Interactable;

    /// <summary>Held down by any pointer. A tap within a single frame counts for that frame.</summary>
    public bool IsPressed => (_presses > 0 || _pressedInFrame == Time.Frame) && IsInteractable;

    public bool IsHovered => _hovers > 0;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _presses++;
        _pressedInFrame = Time.Frame;
    }

    public virtual void OnPointerUp(PointerEvent pointer) => _presses = Math.Max(0, _presses - 1);

    public virtual void OnPointerEnter(PointerEvent pointer) => _hovers++;

    public virtual void OnPointerExit(PointerEvent pointer) => _hovers = Math.Max(0, _hovers - 1);

    protected override void OnDisable() => _presses = _hovers = 0;
}
