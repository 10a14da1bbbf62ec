namespace Tarvolt.Game;

/// <summary>A panel with an animated show and hide, and no manager. It counts as visible until its first hide.</summary>
public class UIAnimationComponent : UIHideable
{
    public bool DeactiveGameObjectWhenHide;
    public UIViewBehavior ShowBehavior = new(AnimationType.Show);
    public UIViewBehavior HideBehavior = new(AnimationType.Hide);

    private protected override VisibilityBehavior ShowSettings => ShowBehavior;
    private protected override VisibilityBehavior HideSettings => HideBehavior;
    private protected override bool DeactivatesWhenHidden => DeactiveGameObjectWhenHide;

    public void Show() => RequestShow();

    public void Hide(bool instantHide = false) => RequestHide(instantHide);
}
