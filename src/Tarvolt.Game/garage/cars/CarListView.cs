using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Every car as a card, the owned ones above the rest.</summary>
public sealed class CarListView : UIView
{
    const int CardsInARow = 4;
    const int RowsOnFirstScreen = 2;

    /// <summary>Past the loading cover and the garage's first moves.</summary>
    const float SecondsToSettle = 1f;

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

    /// <summary>
    /// A card's picture is a portrait of the car, which the renderer takes when first asked, a few a frame; asked for only as
    /// the list first opens, its cards would fill in one after another before the player's eyes. So once the garage has
    /// settled, the pictures that the list opens on are asked for ahead, while the player is still looking at the workshop.
    /// </summary>
    public static IEnumerator<Wait> AskAheadForFirstPictures()
    {
        yield return Wait.RealSeconds(SecondsToSettle);
        CanvasDrawList.Warm([.. CarsOnFirstScreen().Select(car => ItemLook.Picture(car.Id))]);
    }

    /// <summary>Each section begins a new row, the owned cars' first.</summary>
    static IEnumerable<CarItemData> CarsOnFirstScreen()
    {
        var cars = configCar.GetAllCars().Select(row => new CarItemData(row)).ToLookup(car => car.IsOwned);
        int ownedRows = Math.Min((cars[true].Count() + CardsInARow - 1) / CardsInARow, RowsOnFirstScreen);
        return cars[true].Take(ownedRows * CardsInARow).Concat(cars[false].Take((RowsOnFirstScreen - ownedRows) * CardsInARow));
    }
}
