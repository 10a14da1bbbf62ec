/*
 * Fills the gaps among the garage's popups with empty ones, and makes views that hold only a
 * backdrop and are titled with their own name.
 */
namespace Tarvolt.Content;

// PENDING(garage): stand-ins until their owners land.
public static class PendingGarage
{
    public static void Register(Catalog catalog)
    {
        UIPopupName[] names =
        [
            UIPopupName.DailyReward, UIPopupName.Quest, UIPopupName.AdsFreeReward, UIPopupName.TokenLimit, UIPopupName.UpgradeCar,
            UIPopupName.UpgradeItem, UIPopupName.MiniShop, UIPopupName.GemPopup, UIPopupName.ItemRewarded, UIPopupName.GarageSetting,
        ];
        // A name whose template is already in the catalog is skipped, so finished popups must be
        // registered before this runs.
        foreach (var name in names.Where(name => !catalog.Has<Template>(UIPopupManager.POPUP_PREFAB_LOCATION + name)))
            catalog.AddPopup(name, () => Ui.Popup<Pending>($"{name}", _ => Ui.Text("")));
    }

    public static GameObject View<T>(UIViewName name) where T : UIView, new() => Ui.View<T>(name, _ => [Ui.Backdrop()]).Titled($"{name}");

    sealed class Pending : UIPopup;
}
