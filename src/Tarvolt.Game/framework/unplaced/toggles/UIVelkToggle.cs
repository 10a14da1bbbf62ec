namespace Tarvolt.Game;

/// <summary>One of the panels of a <see cref="UIVelkToogleGroup"/>. The first to be created is the one shown at first.</summary>
public sealed class UIVelkToggle : Component
{
    public UIVelkToogleGroup group = null!;

    /// <summary>When set, it decides what appears and disappears, and the panel's own object is left alone.</summary>
    public UIVelkToggleEffect? effect;

    [Derived]
    public bool Visible
    {
        get => GameObject.IsActive;
        set
        {
            if (effect is null) GameObject.SetActive(value);
            else if (value) effect.Visable();
            else effect.Disable();
        }
    }

    public void Show() => group.ChangeTab(this);

    public void Hide() => group.HideTab(this);

    protected override void OnCreate()
    {
        if (!group.Exists()) Log.Error(GameObject.Name);
        else if (group.Current is null) Show();
        else if (group.Current != this) GameObject.SetActive(false);
    }
}
