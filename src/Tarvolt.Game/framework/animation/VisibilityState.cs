namespace Tarvolt.Game;

/// <summary>Where a view, popup or animated panel is between hidden and shown.</summary>
public enum VisibilityState
{
    Showing,
    Shown,
    Hiding,
    Hidden,
}
