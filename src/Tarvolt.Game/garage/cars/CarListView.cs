namespace Tarvolt.Game;

/// <summary>Every car as a card, the owned ones above the rest.</summary>
public sealed class CarListView : UIView
{
    public AvailableCarListView availableCarListView = null!;
    public UnavailableCarListView unAvailableCarListView = null!;

    protected override void OnInit()
    {
        availableCarListView.InitData();
        unAvailableCarListView.InitData();
    }

    protected override void OnShowing()
    {
        availableCarListView.UpdateListView();
        unAvailableCarListView.UpdateListView();
        Layout.Rebuild(RectTransform);
    }
}
