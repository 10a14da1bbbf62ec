namespace Tarvolt.Game;

/// <summary>The pointer events that a button can react to.</summary>
public enum UIButtonBehaviorType
{
    OnClick,
    OnDoubleClick,
    OnLongClick,
    OnPointerEnter,
    OnPointerExit,
    OnPointerDown,
    OnPointerUp,
}
