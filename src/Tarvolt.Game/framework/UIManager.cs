namespace Tarvolt.Game;

/// <summary>The root of the interface that outlives scenes: popups, toasts and the loading cover.</summary>
public sealed class UIManager : ManualSingletonMono<UIManager>
{
    /// <summary>Only canvases in camera mode need it.</summary>
    public Camera? UICamera;

    /// <summary>Found below the root unless set.</summary>
    public UIPopupManager PopupManager = null!;

    /// <summary>Found below the root unless set.</summary>
    public UIAlertManager AlertManager = null!;

    public LayoutRect? LoadingObject;

    public bool IsShowingLoading => LoadingObject is { GameObject.IsActive: true };

    /// <param name="timeToHide">Seconds of game time; with none, the cover stays until <see cref="HideLoading"/>.</param>
    public void ShowLoading(float timeToHide = 0f)
    {
        LoadingObject?.SetActive(true);
        if (timeToHide > 0f) After(timeToHide, HideLoading);
        else CancelTimedCalls(HideLoading);
    }

    public void HideLoading()
    {
        CancelTimedCalls(HideLoading);
        LoadingObject?.SetActive(false);
    }

    /// <summary>The place to listen in on the interface's trace messages, which are otherwise dropped.</summary>
    public void DebugLog(string message, Component? component = null) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        PopupManager ??= GetInChildren<UIPopupManager>(includeInactive: true)!;
        AlertManager ??= GetInChildren<UIAlertManager>(includeInactive: true)!;
        LoadingObject?.SetActive(false);
        Log.MinimumLevel = LogLevel.Error;
    }
}
