namespace Tarvolt.Game;

/// <summary>What the garage's buttons do and say, whichever bar or view they are on.</summary>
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

    public static void Refuse(string message) => RewardScreens.ShowAlert(message, AlertType.Error);

    /// <summary>Tells the player when the gems are too few.</summary>
    public static bool HasGemsFor(int price)
    {
        if (PlayerDataManager.Instance.Property.IsEnoughGem(price)) return true;
        Refuse("NOT ENOUGH GEM");
        return false;
    }

    /// <summary>What is left of a trial.</summary>
    public static string Matches(int count) => count > 1 ? $"{count} Matches" : $"{count} Match";
}
