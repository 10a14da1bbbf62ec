namespace Tarvolt.Game;

/// <summary>The settings of one popup. It stands below the popup manager, and has the popup made on its first show.</summary>
public sealed class UIPopupController : Component
{
    public UIPopupName PopupName;
    public AfterHideBehaviour AfterHideBehaviour;
    public bool AlwaysOnTop;

    /// <summary>Otherwise a hidden popup stays active, with its canvas off.</summary>
    public bool DeactiveGameObjectWhenHide;

    public bool ShowOverlay = true;
    public bool CloseByClickOutside = true;
    public bool CloseByBackButton = true;

    /// <summary>Otherwise a scene change only hides the popup.</summary>
    public bool DestroyOnLoadScene = true;

    /// <summary>The whole popup, overlay included, fades in and out.</summary>
    public bool FadeContent = true;

    public UIPopupBehavior ShowBehavior = new(AnimationType.Show);
    public UIPopupBehavior HideBehavior = new(AnimationType.Hide);

    public UIPopupManager PopupManager { get; private set; } = null!;

    /// <summary>Null before the first show and after the popup's destruction.</summary>
    public UIPopup? Popup => PopupManager.GetPopup(PopupName);

    bool IsHiding => Popup?.VisibilityState == VisibilityState.Hiding;

    public void Initialize(UIPopupManager popupManager) => PopupManager = popupManager;

    public void Show(object? ps = null)
    {
        if (IsHiding)
        {
            Log.Info("Popup is hiding, pls wait");
            StartRoutine(ShowOnceHidden(ps));
            return;
        }

        var popup = PopupManager.GetPopupFromCacheOrCreate(PopupName);
        popup.Initialize(this, ps);
        popup.Show(ps);
    }

    /// <summary>Leaves a popup alone that is still showing or already hiding.</summary>
    public void Hide(bool instantHide = false)
    {
        if (Popup is { VisibilityState: VisibilityState.Shown } popup) popup.Hide(instantHide);
    }

    public void DoDestroy()
    {
        if (Popup is null) return;
        Log.Warning("Destroy " + PopupName);
        PopupManager.DestroyPopup(PopupName);
    }

    /// <summary>Drops the requests that are waiting for a hide to end.</summary>
    public void CancelDeferredShows() => StopRoutines();

    IEnumerator<Wait> ShowOnceHidden(object? ps)
    {
        yield return Wait.Until(() => !IsHiding);
        Show(ps);
    }
}
