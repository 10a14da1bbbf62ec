/*
 * Asks for confirmation in a message dialog, whose answer goes to OnAnswer: Accept hides this
 * popup, and another action leaves it open.
 */
namespace Tarvolt.Game;

/// <summary>Shows how a popup asks for a confirmation.</summary>
public sealed class UISamplePopup : UIPopup
{
    public void OnClickBuy() => UIManager.Instance.PopupManager.ShowMessageDialog(
        "Confirm", "Are you sure to buy this item?", MessageBoxType.Yes_No, OnAnswer);

    public void OnClickCancel() => Hide();

    bool OnAnswer(MessageBoxAction action)
    {
        if (action == MessageBoxAction.Accept) Hide();
        return true;
    }
}
