/*
 * Answers which cars and weapons the player holds, and changes those holdings. Both kinds are
 * CardInventory entries keyed by id, so Collect, CanUpgrade and Upgrade serve both, and the public
 * methods add the save and the event of their own section. AddCards sends an id on to AddCar or
 * AddWeapon, and BuyCar ends in AddCar once the price is paid. Prices, rarities and upgrade costs
 * come from the config tables, while coins and experience go through Property and are saved apart
 * from the cards.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// Cars and weapons. The first card grants one at level 1; further cards pile up and are spent on upgrades.
public sealed partial class InventoryDataManager
{
    /// <summary>
    /// An owned id that has left the table gives null and is dropped by OfType. The queries by
    /// class and rarity therefore pass over it, while HasCar still finds it.
    /// </summary>
    IEnumerable<ConfigCarRecord> OwnedCars =>
        _carsData.Data.Keys.Select(configCar.GetCarByID).OfType<ConfigCarRecord>();

    IEnumerable<ConfigWeaponRecord> OwnedWeapons =>
        _weaponsData.Data.Keys.Select(configWeapon.GetItemById).OfType<ConfigWeaponRecord>();

    public bool HasCar(int id) => _carsData.Data.ContainsKey(id);

    public bool HasWeapon(int id) => _weaponsData.Data.ContainsKey(id);

    public CarInventory? GetCar(int id) => _carsData.Data.GetValueOrDefault(id);

    public WeaponInventory? GetWeapon(int id) => _weaponsData.Data.GetValueOrDefault(id);

    public bool HasNewCar() => _carsData.Data.Values.Any(car => car.IsNew);

    public bool HasNewItem() => _weaponsData.Data.Values.Any(weapon => weapon.IsNew);

    public bool HasCarClass(CarClass carClass) => OwnedCars.Any(car => car.CarClass == carClass);

    public bool HasRarityCar(Rarity rarity) => GetListCarIDByRarity(rarity).Count > 0;

    public bool HasCarByClassAndRarity(Rarity rarity, CarClass carClass) =>
        OwnedCars.Any(car => car.Rarity == rarity && car.CarClass == carClass);

    public bool HasRarityWeapon(Rarity rarity) => GetListWeaponIDByRarity(rarity).Count > 0;

    /// <summary>
    /// Goes by the table and not by the count of owned weapons, so an id that the table no longer
    /// has cannot make up for a missing one.
    /// </summary>
    public bool HasAllWeapon() => configWeapon.GetAllItem().All(weapon => HasWeapon(weapon.id));

    public List<int> GetListCarIDByRarity(Rarity rarity) =>
        [.. OwnedCars.Where(car => car.Rarity == rarity).Select(car => car.id)];

    public List<int> GetListWeaponIDByRarity(Rarity rarity) =>
        [.. OwnedWeapons.Where(weapon => weapon.Rarity == rarity).Select(weapon => weapon.id)];

    public List<int> GetListItemIdByRarity(Rarity rarity) =>
        [.. GetListCarIDByRarity(rarity), .. GetListWeaponIDByRarity(rarity)];

    /// <summary>The owned car or weapon that a rarity card turns into; null when the player has none of that rarity.</summary>
    public int? DrawOwnedItem(int rarityCardId) =>
        RewardDraw.OneOf(GetListItemIdByRarity(RewardDraw.RarityOfCard(rarityCardId)), $"owned item for card {rarityCardId}");

    /// <summary>Whether there are cards enough for a further level. Coins play no part in this.</summary>
    public bool IsCarCanUpgrade(int id) => CanUpgrade(GetCar(id));

    /// <inheritdoc cref="IsCarCanUpgrade"/>
    public bool IsWeaponCanUpgrade(int id) => CanUpgrade(GetWeapon(id));

    public int NumOfWeaponCanUpgrade() => _weaponsData.Data.Values.Count(CanUpgrade);

    /// <summary>Adds cards of a car or of a weapon, whichever the id names.</summary>
    public void AddCards(int id, int amount, string source, bool save = true)
    {
        if (ItemID.IsCar(id)) AddCar(id, amount, source, save);
        else AddWeapon(id, amount, source, save);
    }

    public void AddCar(int id, int amount, string source, bool save = true)
    {
        Collect(_carsData, id, amount, source);
        if (save) SaveCarData();
        OnCarDataChanged?.Invoke();
    }

    public void AddWeapon(int id, int amount, string source, bool save = true)
    {
        Collect(_weaponsData, id, amount, source);
        OnWeaponDataChanged?.Invoke();
        if (save) SaveWeaponData();
    }

    /// <summary>Buys a car at its table price. Nothing is called back when it is owned already or the player says no.</summary>
    public void BuyCar(int id, Action<bool>? onFinish, string source)
    {
        // An id without a table row also ends here without a callback.
        if (HasCar(id) || configCar.GetCarByID(id) is not { } car) return;
        var priceType = car.PriceType;
        // Tested before the confirmation, so that the player is not asked about a price he cannot
        // pay. Coins are spent at once; any other price type has to be confirmed first.
        if (!Property.CanPay(priceType, car.carPrice)) onFinish?.Invoke(false);
        else if (priceType == PriceType.COIN) Buy();
        else RewardScreens.ConfirmGemPurchase(car.carPrice, Buy);

        void Buy()
        {
            // The balance may have changed while the confirmation was open, so TryPay has the last
            // word: the car is added only if it succeeded, and the callback gets its result.
            var paid = Property.TryPay(priceType, car.carPrice, $"Buy_Car_{id}");
            if (paid) AddCar(id, 1, source);
            onFinish?.Invoke(paid);
        }
    }

    /// <summary>Raises a car by <paramref name="level"/> levels. The caller has tested the cards and the coins.</summary>
    public void UpgradeCar(int carId, int level, int cardRequired, int coinRequired, int exp)
    {
        if (GetCar(carId) is not { } car) return;
        Upgrade(car, level, cardRequired, coinRequired, exp, "UpgradeCar");
        SaveCarData();
        LogUpgrade(AnalyticEventID.car_upgrade, configCar.GetCarByID(carId)?.carName, car);
        OnCarDataChanged?.Invoke();
    }

    /// <summary>Like <see cref="UpgradeCar"/>, but mind that the coins come before the cards here.</summary>
    public void UpgradeWeapon(int itemId, int level, int coinRequired, int cardRequired, int exp)
    {
        if (GetWeapon(itemId) is not { } weapon) return;
        Upgrade(weapon, level, cardRequired, coinRequired, exp, "UpgradeWeapon");
        SaveWeaponData();
        LogUpgrade(AnalyticEventID.item_upgrade, configWeapon.GetItemById(itemId)?.itemName, weapon);
        OnWeaponDataChanged?.Invoke();
    }

    public void UnMarkNewCar(int id, bool save = true)
    {
        // A car that is not owned is skipped by the ?. and gains no entry, though the event is
        // still raised.
        GetCar(id)?.IsNew = false;
        if (save) SaveCarData();
        OnCarDataChanged?.Invoke();
    }

    public void UnMarkNewItem(int id, bool save = true)
    {
        GetWeapon(id)?.IsNew = false;
        if (save) SaveWeaponData();
        OnWeaponDataChanged?.Invoke();
    }

    static void Collect<T>(IdMap<T> owned, int id, int amount, string source) where T : CardInventory, new()
    {
        // TryAdd leaves an existing entry alone, so only a first grant marks the item new and logs
        // CARD_NEW_. The amount is added in either case: a first grant of 5 adds all 5 to Card.
        var isFirst = owned.Data.TryAdd(id, new T { IsNew = true });
        owned.Data[id].Card = Saturating.Add(owned.Data[id].Card, amount);
        EconomyLog.Earned(isFirst ? $"CARD_NEW_{id}" : $"CARD_{id}", amount, source);
    }

    static bool CanUpgrade(CardInventory? item)
    {
        var costs = configUpgradeCost;
        // The number of cost records serves as the highest level. An item that is not owned comes
        // in as null.
        if (item == null || item.Level >= costs.Records.Count) return false;
        // Looks up the row of the next level: at level 3 that is the row for 4, and with a
        // cardRequired of 20 there, 20 cards are enough and 19 are not. A missing row gives null,
        // and a comparison with null is false.
        return item.Card >= costs.GetUpgradeCostByLevel(item.Level + 1)?.cardRequired;
    }

    static void Upgrade(CardInventory item, int levels, int cards, int coins, int exp, string cause)
    {
        item.Level = Saturating.Add(item.Level, levels);
        item.Card -= cards;
        // Experience and coins are changed without saving, so that SavePlayerData writes both at
        // once.
        Property.AddExp(exp, cause, save: false);
        Property.SubCoin(coins, cause, save: false);
        Property.SavePlayerData();
    }

    /// <summary>
    /// Called after Upgrade, so the level logged is the one just reached.
    /// </summary>
    static void LogUpgrade(AnalyticEventID upgrade, string? name, CardInventory item) =>
        AnalyticsManager.LogEvent(upgrade, [new(AnalyticParam.id, name ?? ""), new(AnalyticParam.value, item.Level)]);
}
