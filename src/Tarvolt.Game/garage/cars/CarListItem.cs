/*
 * Fills a card from a car's data and opens that car's view on a click. SetItemData stores the id
 * that the click uses, so it must run each time a card is reused for another car.
 */
namespace Tarvolt.Game;

/// <summary>A car's card in the car list.</summary>
public sealed class CarListItem : CollectionCard
{
    public GameObject iconLock = null!;
    public GameObject iconTrial = null!;
    public NoticeBadgeUI notice = null!;
    public ShineEffect shinyEffect = null!;
    public GreyEffect grayScale = null!;

    int _carId;

    public void SetItemData(CarItemData carData)
    {
        _carId = carData.Id;
        Draw(carData.carConfig);
        ShowNewMark(notice, carData.IsNew);
        bool onTrial = PlayerDataManager.Instance.TrialManager.HasCarBodyTrialData(_carId);
        // Lock and trial icons exclude each other, and an owned car has neither. A car on trial
        // loses the lock but stays grey.
        iconLock.SetActive(!carData.IsOwned && !onTrial);
        iconTrial.SetActive(!carData.IsOwned && onTrial);
        grayScale.Enabled = !carData.IsOwned;
        shinyEffect.Enabled = IsUpgradeable;
    }

    public void OnClickCardVehicle()
    {
        Inventory.UnMarkNewCar(_carId);
        GarageSceneManager.Instance.ShowView(UIViewName.CarInfo, _carId);
        AnalyticsManager.LogSelectContent("SelectCarCard", $"{_carId}");
    }
}
