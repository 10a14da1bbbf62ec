namespace Tarvolt.Game;

/// <summary>A modal dialog above the views: a content box, and an overlay that dims what is behind it.</summary>
public abstract class UIPopup : UIScreen
{
    /// <summary>The child named "Container" unless its rectangle is set.</summary>
    public UIContainer Container = new();

    /// <summary>The child named "Overlay" unless its rectangle is set.</summary>
    public UIContainer Overlay = new();

    Tween? _contentFade;

    public UIPopupController Controller { get; private set; } = null!;

    private protected override VisibilityBehavior ShowSettings => Controller.ShowBehavior;
    private protected override VisibilityBehavior HideSettings => Controller.HideBehavior;
    private protected override bool DeactivatesWhenHidden => Controller.DeactiveGameObjectWhenHide;
    private protected override IStartValues AnimatedPart => Container;
    private protected override (string OnShow, string OnHide) KindName => ("UIPopup", "UIPopup");

    UIPopupManager Manager => Controller.PopupManager;

    public void Initialize(UIPopupController controller, object? p = null) => InitializeOnce(p, () =>
    {
        Controller = controller;
        Container.RectTransform ??= Transform.Find(nameof(Container))?.Rect();
        Overlay.RectTransform ??= Transform.Find(nameof(Overlay))?.Rect();
        Overlay.Init();
        Container.Init();
        if (controller.CloseByClickOutside) Overlay.RectTransform?.GameObject.GetOrAdd<Button>().Clicked += OnClickOutside;
    });

    public virtual void Show(object? p = null)
    {
        Parameter = p ?? Parameter;
        if (!PrepareShow() || VisibilityState == VisibilityState.Showing) return;
        Manager.PlaceInDrawingOrder(this);
        if (VisibilityState == VisibilityState.Shown) Manager.AddVisiblePopup(this);
        RequestShow();
    }

    public void Hide(bool instantHide = false) => RequestHide(instantHide);

    public override bool OnBackClick()
    {
        base.OnBackClick();
        if (Controller.CloseByBackButton) Hide();
        return Controller.CloseByBackButton;
    }

    private protected override void Appear()
    {
        GameObject.SetActive(true);
        Canvas.Enabled = GraphicRaycaster.Enabled = true;

        // The second half of the double click that opened it must neither answer it nor close it.
        CanvasGroup.SwallowsPointer = true;
        Container.Enable();
        if (Controller.ShowOverlay) Overlay.Enable();
        else Overlay.Disable();

        if (Controller.FadeContent) FadeContentTo(1f, ShowSettings);
        else CanvasGroup.Alpha = 1f;
    }

    private protected override void BecomeShown()
    {
        CanvasGroup.SwallowsPointer = false;
        Manager.RemoveHiddenFromVisiblePopups();
        Manager.AddVisiblePopup(this);
    }

    private protected override void BeginToHide()
    {
        // The second half of a double click must neither answer again nor fall through to the screen behind.
        CanvasGroup.SwallowsPointer = true;
        if (Controller.FadeContent) FadeContentTo(0f, HideSettings);
    }

    private protected override void BecomeHidden() => Manager.RemoveHiddenFromVisiblePopups();

    private protected override void Disappear()
    {
        Overlay.Disable();
        Container.Disable();
        base.Disappear();
        if (Controller.AfterHideBehaviour == AfterHideBehaviour.Destroy) Manager.DestroyPopup(Controller.PopupName);
    }

    /// <summary>In game time, unlike the channels: a popup that can open while the game is frozen must not fade.</summary>
    void FadeContentTo(float alpha, VisibilityBehavior behavior)
    {
        _contentFade?.Kill();
        _contentFade = CanvasGroup.TweenAlpha(alpha, behavior.Animation.TotalDuration);
    }

    void OnClickOutside()
    {
        // The second half of the double click that opened the popup must not close it unseen.
        if (VisibilityState == VisibilityState.Showing) return;
        AudioManager.Existing?.PlaySFX(AudioName.BackOrCancel);
        Hide();
    }
}
