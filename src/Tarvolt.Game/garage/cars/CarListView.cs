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

    protected override void OnShowing() => LayOut();

    /// <summary>
    /// The pictures on the cards that the list opens on, as it lays them out now: however many cards a row holds and however
    /// many rows the page has room for at this window's size.
    /// </summary>
    public List<Sprite?> PicturesInSight()
    {
        LayOut();
        var page = availableCarListView.GetInParents<ScrollView>()!.Viewport.ScreenArea;
        return [.. from card in GetAllInChildren<CarListItem>()
                   where !card.Rect().ScreenArea.Intersect(page).IsEmpty
                   select card.artWorkMask.Sprite];
    }

    void LayOut()
    {
        availableCarListView.UpdateListView();
        unAvailableCarListView.UpdateListView();
        Layout.Rebuild(RectTransform);
    }
}
