/*
 * Gathers every unowned flake, decal, wheel and accessory into one list of Part records, each
 * knowing the tabs that lead to it and how to click its card. BuyLooks picks the dearest one that
 * the spare coins cover, follows its tabs and buys it, without caring which kind it is. The
 * profile is asked again afterwards to confirm the purchase. It belongs after the upgrades, which
 * have first call on the coins.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>
/// Spends spare coins on looks, as a player does once the upgrades are paid for: the finest part for the car, or wheel,
/// hat or flag, that the coins above a reserve will buy, one at a visit.
/// </summary>
sealed class Outfitter(GameSession game, Hub hub, Diary diary)
{
    /// <summary>About what the next few upgrades cost.</summary>
    const int CoinsKeptForUpgrades = 1500;

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    /// <summary>
    /// Rebuilt from the profile at each read, for the car selected at that moment. Flakes and
    /// decals are owned per car, wheels and accessories once for all cars.
    /// </summary>
    static IEnumerable<Part> PartsForSale
    {
        get
        {
            int car = Inventory.GetSelectedCar();
            // A car without flakes or decals of its own may yield null, which counts as an empty
            // list.
            var flakes = (configCarFlake.GetConfigFlakeByCarId(car) ?? []).Where(flake => !Inventory.HasFlake(car, flake.id))
                .Select(flake => new Part(
                    flake.id, flake.flakeName, flake.PriceType, flake.prices, ["BODY", "PAINT"], Click<FlakeDetails>));
            var decals = (configCarDecal.GetDecalByCarId(car) ?? []).Where(decal => !Inventory.HasDecal(car, decal.id))
                .Select(decal => new Part(
                    decal.id, decal.decalName, decal.PriceType, decal.prices, ["BODY", "DECAL"], Click<DecalDetails>));
            var wheels = configCarWheel.GetAllConfigWheel().Where(wheel => !Inventory.HasWheel(wheel.id))
                .Select(wheel => new Part(wheel.id, wheel.name, wheel.PriceType, wheel.prices, ["WHEELS"], Click<WheelDetails>));
            var extras = configCarAccessories.GetAllConfig().Where(extra => !Inventory.HasAccessories(extra.id))
                .Select(extra => new Part(extra.id, extra.accessoriesName, extra.PriceType, extra.prices,
                    extra.AccessoriesType == AccessoriesType.HAT ? ["EXTRAS"] : ["EXTRAS", "FLAGS"], Click<AccessoriesDetail>));
            return flakes.Concat(decals).Concat(wheels).Concat(extras);
        }
    }

    public void BuyLooks()
    {
        // With 2000 coins 500 are spare. With 1400 the result is -100, which no price reaches, so
        // nothing is bought.
        int spare = PlayerDataManager.Instance.Property.Coin - CoinsKeptForUpgrades;
        var part = PartsForSale.Where(part => part.PriceType == PriceType.COIN && part.Price <= spare)
            .OrderByDescending(part => part.Price).FirstOrDefault();
        if (part is null) return;

        game.Click("MY CAR");
        game.Click("CUSTOMIZE");
        game.WaitForView(UIViewName.CarCustomization);
        foreach (string tab in part.Tabs) game.Click(tab);
        part.ClickCard(game, part.Id);
        game.Seconds(Hub.GlanceSeconds);
        game.Click("Buy");
        // Each check reads PartsForSale again, and the part drops out of it once the profile lists
        // it as owned.
        game.WaitUntil(() => PartsForSale.All(other => other.Id != part.Id), $"{part.Name} to be bought");
        diary.Note(Deed.BuyPart, part.Name);
        hub.Return();
    }

    /// <summary>
    /// Fixes the card type while the Part is built, so that BuyLooks can call ClickCard without
    /// knowing the kind.
    /// </summary>
    static void Click<T>(GameSession game, int id) where T : PartCard => game.ClickPart<T>(id);

    sealed record Part(int Id, string Name, PriceType PriceType, int Price, string[] Tabs, Action<GameSession, int> ClickCard);
}
