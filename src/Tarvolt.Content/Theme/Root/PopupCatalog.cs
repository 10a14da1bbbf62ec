namespace Tarvolt.Content;

/// <summary>Registers popups together with the settings that the interface root gives their controllers.</summary>
public static class PopupCatalog
{
    const string SettingsFolder = "Settings/Popups/";

    public static void AddPopup(
        this Catalog catalog, UIPopupName name, Func<GameObject> build, Action<UIPopupController>? setUp = null)
    {
        catalog.AddTemplate(UIPopupManager.POPUP_PREFAB_LOCATION + name, build);
        if (setUp is not null) catalog.Add(SettingsFolder + name, () => new PopupSettings(setUp));
    }

    internal static GameObject BuildController(UIPopupName name) =>
        new GameObject(name.ToString()).Having<UIPopupController>(controller =>
        {
            controller.PopupName = name;

            // The spring fades the popup in real time. The content fade would stall whenever the game is frozen.
            controller.FadeContent = false;
            Transitions.SpringIn(controller.ShowBehavior.Animation, controller.HideBehavior.Animation);
            Assets.Load<PopupSettings>(SettingsFolder + name)?.SetUp(controller);
        });

    sealed class PopupSettings(Action<UIPopupController> setUp) : Asset
    {
        public Action<UIPopupController> SetUp => setUp;
    }
}
