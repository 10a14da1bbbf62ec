namespace Tarvolt.Game;

/// <summary>The name and settings of the view on the same object.</summary>
public sealed class UIViewController : Component
{
    public UIViewName ViewName;

    /// <summary>Showing the view records its name on the back stack.</summary>
    public bool CanGoBack = true;

    /// <summary>Otherwise a hidden view stays active, with its canvas off.</summary>
    public bool DeactiveGameObjectWhenHide;

    public UIViewBehavior ShowBehavior = new(AnimationType.Show);
    public UIViewBehavior HideBehavior = new(AnimationType.Hide);

    public UIView View => field ??= Require<UIView>();
    public UIViewManager? ViewManager { get; private set; }

    public void Initialize(UIViewManager viewManager) => ViewManager = viewManager;

    public void Show(object? ps = null, bool isBack = false) => View.Show(ps, isBack);

    public void Hide(bool instantHide = false) => View.Hide(instantHide);
}
