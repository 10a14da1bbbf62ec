/*
 * Reports clicks to its group, which answers through Select and Deselect, and these raise the
 * events. It joins the group in OnStart; until then ResetTabs does not reach its background.
 */
namespace Tarvolt.Game;

/// <summary>A tab of the customization view, directly under its <see cref="CustomizeTabGroup"/>.</summary>
public sealed class CustomizeTabBtn : Component, IClickHandler
{
    public CustomizeTabGroup customizeTabGroup = null!;
    public Image background = null!;

    public event Action? OnTabSelected;
    public event Action? OnTabDeselected;

    public void Select() => OnTabSelected?.Invoke();

    public void Deselect() => OnTabDeselected?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => customizeTabGroup.OnTabSelected(this);

    protected override void OnStart() => customizeTabGroup.Subscribe(this);
}
