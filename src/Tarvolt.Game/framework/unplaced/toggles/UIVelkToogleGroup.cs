/*
 * Keeps one current panel and switches it off before the next comes on.
 */
namespace Tarvolt.Game;

/// <summary>Shows one of several panels at a time.</summary>
public sealed class UIVelkToogleGroup : Component
{
    public UIVelkToggle? Current { get => field.OrNull(); private set; }

    public void ChangeTab(UIVelkToggle obj)
    {
        // Hiding comes first, so choosing the current panel again still ends with it visible.
        Current?.Visible = false;
        Current = obj;
        obj.Visible = true;
    }

    public void HideTab(UIVelkToggle obj)
    {
        if (Current == obj) Current = null;
        obj.Visible = false;
    }
}
