using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>A heading and a grid of some of the cars. It goes away while it has none.</summary>
public abstract class CarListSection : Component
{
    public const string CardTemplate = "CarListItemPrefab";

    public RecyclingView grid = null!;

    List<CarItemData> _listCars = [];

    public void InitData() => grid.Init(CollectCars(), OnGetItem);

    public void UpdateListView()
    {
        GameObject.SetActive(CollectCars() > 0);
        grid.SetItemCount(_listCars.Count);
    }

    protected abstract bool Lists(CarItemData car);

    int CollectCars()
    {
        _listCars = [.. configCar.GetAllCars().Select(row => new CarItemData(row)).Where(Lists)];
        return _listCars.Count;
    }

    RecycledItem OnGetItem(RecyclingView view, int index)
    {
        var item = view.NewItem(CardTemplate);
        item.Require<CarListItem>().SetItemData(_listCars[index]);
        return item;
    }
}

/// <summary>The cars that the player owns.</summary>
public sealed class AvailableCarListView : CarListSection
{
    protected override bool Lists(CarItemData car) => car.IsOwned;
}

/// <summary>The cars that are still to be had.</summary>
public sealed class UnavailableCarListView : CarListSection
{
    protected override bool Lists(CarItemData car) => !car.IsOwned;
}
