/*
 * Compares what the profile owns with the game's tables, decides on a car, weapons and upgrades,
 * and carries the decisions out by clicks. Each public method starts from the hub and ends there,
 * or does nothing if there is nothing to improve. After a click the code waits until the profile
 * shows the result, and only then writes it in the diary. Cars go by speed and health, weapons by
 * rarity alone, and coins are read afresh before every upgrade.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>Keeps the player in the best car and weapons to be had, and upgrades them when cards and coins allow.</summary>
sealed class Mechanic(GameSession game, Hub hub, Diary diary)
{
    /// <summary>The health that makes up for one metre a second.</summary>
    const float HealthPerSpeed = 400f;

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;
    static int Coins => PlayerDataManager.Instance.Property.Coin;

    /// <summary>
    /// Evaluated anew on each pass, as is Loadout, so both follow purchases and swaps made in the
    /// middle of a loop.
    /// </summary>
    static IEnumerable<ConfigWeaponRecord> OwnedWeapons =>
        configWeapon.GetAllItem().Where(weapon => Inventory.HasWeapon(weapon.id));
    static IEnumerable<ConfigWeaponRecord> Loadout => OwnedWeapons.Where(weapon => Inventory.IsWeaponSelected(weapon.id));

    public void ChooseBestCar()
    {
        // Cars priced in anything but coins count only once they are owned. Of equally good cars,
        // the first in the table wins.
        var best = configCar.GetAllCars()
            .Where(car => Inventory.HasCar(car.id) || (car.PriceType == PriceType.COIN && car.carPrice <= Coins))
            .MaxBy(Worth)!;
        if (Inventory.IsSelectedCar(best.id)) return;

        // Read before the click, because buying changes the answer and the diary needs to tell a
        // purchase from a change.
        bool isOwned = Inventory.HasCar(best.id);
        ShowCar(best);
        game.Click(isOwned ? "SELECT" : "Buy");
        game.WaitUntil(() => Inventory.IsSelectedCar(best.id), $"{best.carName} to be selected");
        diary.Note(isOwned ? Deed.ChangeCar : Deed.BuyCar, best.carName);
        hub.Return();
    }

    /// <summary>Any car will do, since the experience raises them all.</summary>
    public void UpgradeCars()
    {
        // The filter runs as the loop reaches each car, so coins spent on one car are already
        // missing when the next is judged.
        foreach (var car in configCar.GetAllCars().Where(car => CanUpgrade(Inventory.GetCar(car.id))))
        {
            ShowCar(car);
            game.Click("UPGRADE");
            Upgrade(UIPopupName.UpgradeCar, Inventory.GetCar(car.id)!, Deed.UpgradeCar, car.carName);
        }
    }

    /// <summary>A rarer weapon takes the place of a commoner one of its kind, so that the loadout stays varied.</summary>
    public void EquipBestWeapons()
    {
        // The sort fixes the candidates at the start, rarest first, while Loadout is looked up
        // again for each. A weapon taken out during the loop is thus not considered again.
        foreach (var weapon in OwnedWeapons.Where(weapon => !Inventory.IsWeaponSelected(weapon.id)).OrderByDescending(Worth))
        {
            // With rarities 2 and 3 of one kind equipped, a spare 4 replaces the 2, and a spare 2
            // is passed over. A kind that is not in the loadout at all is never added.
            var weakest = Loadout.Where(equipped => KindOf(equipped) == KindOf(weapon)).MinBy(Worth);
            if (weakest is null || Worth(weakest) >= Worth(weapon)) continue;

            ChooseWeapon(weapon);
            game.Click("Use");
            // Clicking the weakest weapon's name tells the game which one to give up.
            game.Click(weakest.itemName);
            game.WaitUntil(() => Inventory.IsWeaponSelected(weapon.id), $"{weapon.itemName} to be equipped");
            diary.Note(Deed.EquipWeapon, weapon.itemName);
            hub.Return();
        }
    }

    public void UpgradeWeapons()
    {
        // True sorts above false, so equipped weapons get the coins first. Whether a weapon can be
        // upgraded is still checked only when its turn comes.
        var equippedFirst = OwnedWeapons.OrderByDescending(weapon => Inventory.IsWeaponSelected(weapon.id));
        foreach (var weapon in equippedFirst.Where(weapon => CanUpgrade(Inventory.GetWeapon(weapon.id))))
        {
            ChooseWeapon(weapon);
            game.Click("Upgrade");
            Upgrade(UIPopupName.UpgradeItem, Inventory.GetWeapon(weapon.id)!, Deed.UpgradeWeapon, weapon.itemName);
        }
    }

    /// <summary>
    /// Level 1 figures are used for every car, so upgrades already made do not tip the choice. A
    /// car with speed 50 and health 800 scores 50 + 2 = 52 and beats one with 51 and 200, at 51.5.
    /// </summary>
    static float Worth(ConfigCarRecord car) =>
        TarvoltUtils.GetCarMaxSpeedByLevel(car.id, 1) + TarvoltUtils.GetCarMaxHPByLevel(car.id, 1) / HealthPerSpeed;

    static int Worth(ConfigWeaponRecord weapon) => weapon.rarity;

    static WeaponType KindOf(ConfigWeaponRecord weapon) => configWeaponStats.GetItemByID(weapon.id)!.WeaponType;

    /// <summary>
    /// The next cost is read only once the state is known to be upgradeable. A missing entry means
    /// not owned, hence false.
    /// </summary>
    static bool CanUpgrade(CardInventory? owned) =>
        owned is not null && new UpgradeState(owned.Level, owned.Card) is { IsUpgradeable: true } state
            && state.NextCost!.coinRequired <= Coins;

    void ShowCar(ConfigCarRecord car)
    {
        game.Click("CARS");
        game.Click(game.ScrollTo(game.WaitForView<CarListView>(UIViewName.CarList), car.carName));
        game.WaitForView(UIViewName.CarInfo);
        game.Seconds(Hub.GlanceSeconds);
    }

    void ChooseWeapon(ConfigWeaponRecord weapon)
    {
        game.Click("WEAPONS");
        game.Click(game.ScrollTo(game.WaitForView<WeaponListView>(UIViewName.WeaponList).grid, weapon.itemName));
        game.Seconds(Hub.GlanceSeconds);
    }

    void Upgrade(UIPopupName popup, CardInventory item, Deed deed, string name)
    {
        game.WaitForPopup(popup);
        // The item must be the inventory's live entry: both this loop and the wait below rely on
        // its Level changing once the click takes effect.
        while (CanUpgrade(item))
        {
            int level = item.Level;
            // Single throws unless exactly one upgrade popup is shown, so a hidden one is ignored
            // and two open at once stop the run.
            game.Click(
                Scenes.FindAll<UpgradePopup>().Single(shown => shown.VisibilityState == VisibilityState.Shown).UpgradeButton);
            game.WaitUntil(() => item.Level > level, $"{name} to gain a level");
            diary.Note(deed, $"{name} {item.Level}");
            hub.AnswerInterruptions();
        }

        hub.Return();
    }
}
