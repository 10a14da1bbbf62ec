/*
 * Draws one car's name, level, stats and offers, and passes the player's choices on to the
 * inventory, the trials and the garage. OnShowing builds the browsing order and picks the car to
 * open on; after that, cars change through ShowCarInfo, which keeps _curCarId, Parameter and the
 * model on the turntable in step. The button handlers act on _curCarId. Buying and trying end in
 * callbacks, OnPurchaseEnded and OnVideoPaid, which redraw the offers because ownership or trial
 * has changed by then.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>
/// One car on the turntable with its values, and whatever can be done with it: select, buy, try, upgrade, customise.
/// </summary>
public sealed class CarInfoView : UIView
{
    public Label vehicleName = null!;
    public Label vehicleLevel = null!;
    public Label vehicleRarity = null!;
    public Image vehicleType = null!;
    public Image iconLevel = null!;
    public CarStatsPanel stats = null!;
    public GameObject trialGroup = null!;
    public Label textTrialTimes = null!;
    public Button tryCarButton = null!;
    public Button btnSelectCar = null!;
    public Button btnPlay = null!;
    public Button purchaseButton = null!;
    public Image iconCurrency = null!;
    public Label carPrice = null!;

    List<int> _listTempCarId = [];
    int _curCarId = SelectionData.StarterCar;

    /// <summary>The car on the turntable, which the turret view shows too.</summary>
    public int ShownCarId => _curCarId;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static InventoryDataManager Inventory => Player.Inventory;

    static GarageSceneManager Garage => GarageSceneManager.Instance;

    public void ShowCarInfo(int carId)
    {
        _curCarId = carId;
        // Coming back to the view shows the same car again, however briefly it was away.
        Parameter = carId;
        Garage.carListManager.ShowCarModel(carId);
        ShowCarStatus(carId);
        Inventory.GetCurrentCarDecorInfo(carId);
    }

    public void GetNextCarInfo(int num)
    {
        int count = _listTempCarId.Count;
        if (count == 0) return;
        // Adding count keeps the index from going negative when stepping back: with 5 cars, index
        // 0 and num -1 give (0 - 1 + 5) % 5 = 4, the last car. This holds for num down to -count.
        ShowCarInfo(_listTempCarId[(_listTempCarId.IndexOf(_curCarId) + num + count) % count]);
    }

    public void ShowCarStatus(int carId)
    {
        RewardedVideo.LogPrompt(AdsPlacement.Try_Car);
        // An id without a config row leaves the texts and buttons of the previous car in place.
        if (configCar.GetCarByID(carId) is not { } car) return;
        // The level is the player's, shared by the owned cars; a car that is not owned is shown
        // with its level 1 values.
        int level = Inventory.HasCar(carId) ? Player.Property.CarLevel : 1;
        ShowIdentity(car, level);
        stats.Draw(carId, level);
        ShowOffers(car);
    }

    public void OnClickedSelectCar()
    {
        Inventory.SetSelectedCar(_curCarId);
        btnPlay.SetActive(true);
        btnSelectCar.SetActive(false);
        AnalyticsManager.LogSelectContent("SelectDriveCar", $"{_curCarId}");
    }

    public void OnClickBuyCar() => Inventory.BuyCar(_curCarId, OnPurchaseEnded, "Buy_Car");

    public void OnClickedTryCarButton()
    {
        AnalyticsManager.LogSelectContent("TryCar", $"{_curCarId}");
        RewardedVideo.WatchUnlessCapped(AdsPlacement.Try_Car);
    }

    public void OnClickedUpgradeCar() => UIManager.Instance.PopupManager.ShowPopup(UIPopupName.UpgradeCar, _curCarId);

    public void OnClickedDecordButton()
    {
        Garage.ShowView(UIViewName.CarCustomization, _curCarId);
        AnalyticsManager.LogSelectContent("Customize", $"{_curCarId}");
    }

    public void OnClickedTurretButton() => Garage.ShowView(UIViewName.TurretUpgrade);

    public void OnClickedPlay() => Garage.GetViewByName<MainGarageView>(UIViewName.MainGarage)?.OnClickStoryMode();

    /// <summary>
    /// Paid is a static event, so each subscription here must be matched by the removal in
    /// OnDisable; otherwise a hidden view would still react to payouts.
    /// </summary>
    protected override void OnEnable() => RewardedVideo.Paid += OnVideoPaid;

    protected override void OnDisable() => RewardedVideo.Paid -= OnVideoPaid;

    protected override void OnShowing()
    {
        // False sorts before true, so cars not yet owned come first, in config order within each
        // group. If only car 2 of 1, 2, 3 is missing, the order is 2, 1, 3. It stays so until the
        // next showing, even after a purchase.
        _listTempCarId = [.. configCar.GetAllCars().Select(car => car.id).OrderBy(Inventory.HasCar)];
        int carId = Parameter as int? ?? Inventory.GetSelectedCar();
        Log.Info("Car Info" + carId);
        ShowCarInfo(carId);
    }

    void ShowIdentity(ConfigCarRecord car, int level)
    {
        vehicleName.Text = car.carName;
        vehicleLevel.Text = level >= PlayerPropertyManager.MaxCarLevel ? "M" : $"{level}";
        ItemLook.NameRarity(vehicleRarity, car.Rarity);
        vehicleType.Sprite = ItemLook.Kind(car.id);
        iconLevel.Sprite = ItemLook.LevelFrame(car.Rarity);
    }

    void ShowOffers(ConfigCarRecord car)
    {
        bool isOwned = Inventory.HasCar(car.id);
        // Ownership outranks a trial, so trial data left over for a bought car no longer shows.
        bool isOnTrial = !isOwned && Player.TrialManager.HasCarBodyTrialData(car.id);
        bool canRace = isOwned || isOnTrial;

        tryCarButton.SetActive(!canRace);
        trialGroup.SetActive(isOnTrial);
        textTrialTimes.Text = GarageMenu.Matches(Player.TrialManager.GetCarBodyTrialTimes(car.id));
        purchaseButton.SetActive(!isOwned);
        iconCurrency.Sprite = ItemLook.Icon(car.PriceType == PriceType.GEM ? ItemID.GEM : ItemID.COIN);
        carPrice.Text = $"{car.carPrice}";
        // Play and Select are never visible together, and both are hidden for a car that is
        // neither owned nor on trial, even if it is the selected one.
        btnPlay.SetActive(canRace && Inventory.IsSelectedCar(car.id));
        btnSelectCar.SetActive(canRace && !Inventory.IsSelectedCar(car.id));
    }

    void OnPurchaseEnded(bool bought)
    {
        if (!bought) return;
        RewardScreens.ShowAlert("Purchased", AlertType.Normal);
        ShowCarStatus(_curCarId);
        OnClickedSelectCar();
    }

    void OnVideoPaid(PlacementInfo payout)
    {
        if (!payout.Is(AdsPlacement.Try_Car)) return;
        OnClickedSelectCar();
        Player.TrialManager.AddBodyTrialData(_curCarId, payout.rewardAmount);
        // The redraw has to follow AddBodyTrialData: before it, a car that is not owned would
        // still count as not raceable, and Play would be hidden again.
        ShowCarStatus(_curCarId);
        RewardedVideo.CountWatched();
        AnalyticsManager.LogEvent(AnalyticEventID.ads_rewarded, AnalyticParam.id, $"{_curCarId}");
    }
}
