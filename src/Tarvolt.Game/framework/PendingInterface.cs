/*
 * Lets callers compile and run against the UI managers: popup, dialog, alert and texture calls
 * accept their arguments and do nothing. NoticeBadgeUI does act, writing its label and switching
 * its game object.
 */
namespace Tarvolt.Game;

// PENDING(framework): delete this file when the real classes land.
public sealed class UIManager : ManualSingletonMono<UIManager>
{
    public UIPopupManager PopupManager => new();
    public UIAlertManager AlertManager => new();
}

public sealed class UIPopupManager
{
    public void ShowPopup(UIPopupName name, object? parameter = null) { }
    /// <summary>
    /// The callback is never invoked, so no step that waits for an answer will run.
    /// </summary>
    public void ShowMessageDialog(string title, string message, MessageBoxType style, Func<MessageBoxAction, bool> callback) { }
}

public sealed class UIAlertManager
{
    public void ShowAlertMessage(string message, AlertType type) { }
}

public sealed class ResourceManager : ManualSingletonMono<ResourceManager>
{
    public void LoadTexturesData() { }
}

public sealed class NoticeBadgeUI : Component
{
    public NoticeBadgeType noticeType;
    /// <summary>
    /// Must be assigned before Show, which writes to it unchecked.
    /// </summary>
    public Label textValue = null!;
    public void Show(string text, NoticeBadgeColor color) { textValue.Text = text; GameObject.SetActive(true); }
    public void Hide() => GameObject.SetActive(false);
    public bool isHide() => GameObject.IsActive;
}
