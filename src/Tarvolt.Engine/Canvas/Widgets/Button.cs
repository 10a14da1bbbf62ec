namespace Tarvolt.Engine;

/// <summary>A control that is clicked by pressing and releasing on it.</summary>
public class Button : Widget, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Its face: the image on its own object, unless another was given.</summary>
    public Image? Image { get => field ?? Get<Image>(); set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}
