namespace Tarvolt.Game;

/// <summary>
/// A bar of tabs that stand for the garage's views. Each view that has one carries its own, made with that view's tab
/// current, so nothing needs to show it or hide it as the views change.
/// </summary>
public sealed class BottomMenuBar : Component
{
    public List<TabAndViewLink> linkers = [];

    UIAnimationComponent Slide => field ??= Require<UIAnimationComponent>();

    public void Show(UIViewName curView)
    {
        Slide.Canvas.Enabled = true;
        Slide.Show();
        linkers.Find(link => link.View == curView)?.Tab.ActiveMe();
    }

    public void Hide() => Slide.Hide();

    public void OnClickCarList() => GarageMenu.Open("CarList", UIViewName.CarList);

    public void OnClickWeaponsList() => GarageMenu.Open("WeaponList", UIViewName.WeaponList);

    public void OnClickShop() => GarageMenu.Open("Shop", UIViewName.ShopUI);

    public void OnClickRace() => GarageMenu.Open("Race", UIViewName.MainGarage);

    public void OnClickSocial() => GarageMenu.OpenSocial();

    public void OnClickQuest() => GarageMenu.Open("Quest", UIViewName.QuestUI);
}
