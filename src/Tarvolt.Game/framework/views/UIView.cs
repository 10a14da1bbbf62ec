namespace Tarvolt.Game;

/// <summary>A full-screen page. It takes input from the end of its show to the start of its hide.</summary>
public class UIView : UIScreen
{
    public UIViewController Controller => field ??= Require<UIViewController>();

    private protected override VisibilityBehavior ShowSettings => Controller.ShowBehavior;
    private protected override VisibilityBehavior HideSettings => Controller.HideBehavior;
    private protected override bool DeactivatesWhenHidden => Controller.DeactiveGameObjectWhenHide;

    public void Initialize(object? p = null) => InitializeOnce(p);

    public bool IsVisible() => IsRunningShow || (DeactivatesWhenHidden ? GameObject.IsActive : Canvas.Enabled);

    /// <param name="isBack">The view is reached by going back, so its name is not pushed on the back stack.</param>
    public void Show(object? p = null, bool isBack = false)
    {
        Parameter = p ?? Parameter;
        if (RequestShow() && Controller.CanGoBack && !isBack) Controller.ViewManager?.LastShownView.Push(Controller.ViewName);
    }

    public void Hide(bool instantHide = false) => RequestHide(instantHide);

    public override bool OnBackClick()
    {
        Hide();
        return base.OnBackClick();
    }
}
