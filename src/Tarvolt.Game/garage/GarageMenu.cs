namespace Tarvolt.Game;

/// <summary>What the garage's menu buttons do, whichever bar or view they are on.</summary>
public static class GarageMenu
{
    public static void Open(string contentType, UIViewName view, object? param = null)
    {
        AnalyticsManager.LogSelectContent(contentType);
        GarageSceneManager.Instance.ShowView(view, param);
    }

    public static void Open(string contentType, UIPopupName popup)
    {
        AnalyticsManager.LogSelectContent(contentType);
        UIManager.Instance.PopupManager.ShowPopup(popup);
    }

    public static void OpenShop(ShopView.ShopChildIndex? section) =>
        GarageSceneManager.Instance.ShowView(UIViewName.ShopUI, section);

    public static void OpenSocial()
    {
        AnalyticsManager.LogSelectContent("Social");
        SayComingSoon();
    }

    public static void SayComingSoon() => Refuse("Coming Soon");

    public static void Refuse(string message) => UIManager.Instance.AlertManager.ShowAlertMessage(message, AlertType.Error);
}
