namespace Tarvolt.Game;

/// <summary>A row of tabs of which one is current. It raises no event: screens react in their own click handlers.</summary>
public sealed class UIVelkTabGroup : Component
{
    public UIVelkTab? Current { get; private set; }

    public void ChangeTab(UIVelkTab? tab)
    {
        Current.OrNull()?.Interaction = true;
        Current = tab;
        tab?.Interaction = false;
    }
}
