namespace Tarvolt.Game;

/// <summary>How an element is shown or hidden. It needs an enabled channel or <see cref="InstantAnimation"/>.</summary>
public abstract class VisibilityBehavior(AnimationType animationType) : IOwnedData
{
    public bool InstantAnimation;
    public UIAnimation Animation = new(animationType);
    public UIAction OnStart = new();
    public UIAction OnFinished = new();

    public bool IsUsable => InstantAnimation || Animation.Enabled;
}

/// <summary>The show or hide of a view or an animated panel.</summary>
public sealed class UIViewBehavior(AnimationType animationType) : VisibilityBehavior(animationType)
{
    public UIViewBehavior() : this(AnimationType.Undefined) { }
}

/// <summary>The show or hide of a popup.</summary>
public sealed class UIPopupBehavior(AnimationType animationType) : VisibilityBehavior(animationType)
{
    public UIPopupBehavior() : this(AnimationType.Undefined) { }
}
