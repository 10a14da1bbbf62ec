namespace Tarvolt.Game;

/// <summary>Everything that the profile puts on the screen. Without an interface, the profile's rules run all the same.</summary>
public static class RewardScreens
{
    public static void ShowReward(int id, int amount) => ShowPopup(UIPopupName.ItemRewarded, new RewardData(id, amount));

    /// <summary>Adds cards of a car or weapon, saves them and announces them.</summary>
    public static void GrantCards(int id, int amount, string source)
    {
        PlayerDataManager.Instance.Inventory.AddCards(id, amount, source);
        ShowReward(id, amount);
    }

    /// <summary>Draws and grants chests of one kind, and shows them being opened one after another.</summary>
    public static void OpenChest(KubikType type, int count = 1)
    {
        List<KubikResultData> chests = [];
        for (var i = 0; i < count; i++)
        {
            chests.Add(KubikManager.Instance.OpenKubikByType(type));
            if (i > 0) chests[i - 1].Next = chests[i];
        }

        if (chests.Count > 0) GarageSceneManager.Existing?.ShowView(UIViewName.KubikOpening, chests[0]);
    }

    /// <summary>Asks before gems are spent. However often Yes is pressed, <paramref name="onAccept"/> runs once.</summary>
    public static void ConfirmGemPurchase(int price, Action onAccept)
    {
        var answered = false;
        Confirm($"PURCHASE WITH {price} GEM", () =>
        {
            if (!answered) onAccept();
            answered = true;
            return true;
        });
    }

    /// <param name="onYes">Returns whether the box closes.</param>
    public static void Confirm(string question, Func<bool> onYes) => UIManager.Existing?.PopupManager.ShowMessageDialog(
        "CONFIRM", question, MessageBoxType.Yes_No, answer => answer != MessageBoxAction.Accept || onYes());

    internal static void ShowPopup(UIPopupName name, object? parameter = null) =>
        UIManager.Existing?.PopupManager.ShowPopup(name, parameter);

    internal static void ShowAlert(string message, AlertType type) =>
        UIManager.Existing?.AlertManager.ShowAlertMessage(message, type);
}
