namespace Tarvolt.Game;

/// <summary>Shows how a screen opens a popup, the loading cover and a toast.</summary>
public sealed class UIBasicSample : Component
{
    const float LoadingSeconds = 2f;

    public void OnClickPopup() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.Sample);

    public void OnClickLoading() => UIManager.Instance.ShowLoading(LoadingSeconds);

    public void OnClickAlert() => UIManager.Instance.AlertManager.ShowAlertMessage("Fire in the hole!", AlertType.Error);
}
