/*
 * Checks what a player owns and what it costs: upgrades, car purchases, cosmetic parts, trials,
 * and the badges that announce new items. The tests act through the static managers of a freshly
 * loaded profile and compare the balances with the default values or with an amount read just
 * before. Where the saved state matters, they restart the game or read the section's file. No
 * scene is loaded, so the badge test builds its own objects.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    const int Starter = SelectionData.StarterCar;

    readonly ProfileRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Upgrades_spend_the_cards_and_coins_that_were_meant()
    {
        var weapon = Inventory.GetSelectedWeapons()[0];
        var cards = configUpgradeCost.GetUpgradeCostByLevel(2)!.cardRequired;
        Inventory.AddCar(Starter, cards, "test");
        // One card short, so no weapon counts as upgradable yet. The two cards added later make it
        // one more than needed, and that one is left after the upgrade.
        Inventory.AddWeapon(weapon, cards - 1, "test");
        Assert.Equal((true, 0), (Inventory.IsCarCanUpgrade(Starter), Inventory.NumOfWeaponCanUpgrade()));
        Inventory.AddWeapon(weapon, 2, "test");
        Assert.Equal(1, Inventory.NumOfWeaponCanUpgrade());

        // The two methods order their arguments differently: the car takes cards before coins, the
        // weapon coins before cards. Together they cost 100 + 50 coins and give 3 + 4 experience,
        // the 150 and 7 expected at the end.
        Inventory.UpgradeCar(Starter, 1, cards, 100, 3);
        Inventory.UpgradeWeapon(weapon, 1, 50, cards, 4);
        _run.Game.Restart();

        Assert.Equal((2, 0), (Inventory.GetCar(Starter)!.Level, Inventory.GetCar(Starter)!.Card));
        Assert.Equal((2, 1), (Inventory.GetWeapon(weapon)!.Level, Inventory.GetWeapon(weapon)!.Card));
        Assert.Equal((Defaults.coin - 150, 7), (Property.Coin, Property.Exp));
    }

    [Fact]
    public void A_car_is_bought_once_and_only_with_coins_enough()
    {
        var car = configCar.GetAllCars().First(row => !row.isUnlock && row.PriceType == PriceType.COIN);
        List<bool> answers = [];
        // An empty purse makes the first attempt fail. Twice the price is then added, so that the
        // third attempt could be paid for and only owning the car can stop it.
        Property.SubCoin(Property.Coin, "test");
        Inventory.BuyCar(car.id, answers.Add, "test");
        Property.AddCoin(2 * car.carPrice, "test");
        Inventory.BuyCar(car.id, answers.Add, "test");
        Inventory.BuyCar(car.id, answers.Add, "test");

        // Three calls give two answers: buying a car already owned leaves the callback uncalled
        // and the second price unspent.
        Assert.Equal([false, true], answers);
        Assert.Equal((true, car.carPrice), (Inventory.HasCar(car.id), Property.Coin));
    }

    [Fact]
    public void A_part_of_any_kind_is_new_the_first_time_and_coins_the_second()
    {
        int[] parts =
        [
            configCarDecal.GetAllAvailableKubikDecal()!.First(row => row.carId == Starter).id,
            configCarFlake.GetAllAvailableKubikFlake()!.First(row => row.carId == Starter).id,
            configCarWheel.GetAllAvailableWheelInKubik()![0].id,
            configCarAccessories.GetAllAvailableKubikItem()![0].id,
        ];
        foreach (var part in parts)
        {
            var coins = Property.Coin;
            Player.AddRewardById(part, 1, "test");
            Assert.Equal((true, true, coins), (Inventory.HasCosmetic(part), Inventory.HasNewDecorData(Starter), Property.Coin));

            // The loop does not know the kind of the part, so it calls all four; those for the
            // other kinds must put up with an id they do not hold. With the mark gone, the check
            // after the second reward shows that a duplicate is not marked as new.
            Inventory.UnMarkNewDecal(Starter, part);
            Inventory.UnMarkNewFlake(Starter, part);
            Inventory.UnMarkNewWheel(part);
            Inventory.UnMarkNewAccessories(part);
            Player.AddRewardById(part, 1, "test");
            Assert.False(Inventory.HasNewDecorData(Starter));
            Assert.True(Property.Coin > coins);
        }
    }

    [Fact]
    public void A_trial_lasts_its_matches_and_then_the_garage_takes_the_items_back()
    {
        var car = configCar.GetAllCars().First(row => !row.isUnlock);
        var decal = configCarDecal.GetAllAvailableKubikDecal()!.First(row => row.carId == car.id).id;
        var trials = Player.TrialManager;
        trials.AddBodyTrialData(car.id, 2);
        // A second trial of the same car must not lengthen the first: the car is still gone after
        // two matches, not nine.
        trials.AddBodyTrialData(car.id, 9);
        trials.AddCustomizationTrialData(car.id, decal, 1);
        Inventory.SetSelectedCar(car.id);
        Inventory.SetSelectedDecal(car.id, decal);

        Assert.Equal((car.id, decal), InTheGarage());
        trials.UpdateTrialData(car.id);
        // The decal had one match and falls back to the car's default, while the body has one
        // match left. The next update ends that too, and the starter car is selected again.
        Assert.Equal((car.id, car.defaultCarDecal), InTheGarage());
        trials.UpdateTrialData(car.id);
        Assert.Equal((Starter, car.defaultCarDecal), InTheGarage());
        Assert.DoesNotContain($"{car.id}", _run.Saved(FileDataName.Trials));

        (int Car, int Decal) InTheGarage()
        {
            // The selection is read after this call because it is what takes back items whose
            // trial has run out.
            Inventory.ResetCustomTrialData();
            return (Inventory.GetSelectedCar(), Inventory.GetSelectedDecal(car.id));
        }
    }

    [Fact]
    public void Badges_follow_the_profile_until_their_scene_ends()
    {
        var root = new GameObject("Badges");
        var badges = Enum.GetValues<NoticeBadgeType>().ToDictionary(type => type, AddBadge);
        root.Add<NoticeBadgeManager>().InitNoticeBadge();
        Assert.False(badges[NoticeBadgeType.TokenKubik].isHide());

        Property.AddToken(250, "test");
        Player.AddRewardById(configCarFlake.GetAllAvailableKubikFlake()!.First(row => row.carId == Starter).id, 1, "test");
        Assert.Equal("2", badges[NoticeBadgeType.TokenKubik].textValue.Text);
        Assert.True(badges[NoticeBadgeType.NewBodyDecorFromButton].isHide() && badges[NoticeBadgeType.CurrentDecorNoti].isHide());
        Assert.False(badges[NoticeBadgeType.NewCustomizeFromButton].isHide());
        // Called for its effect, not its result: looking at the car's decorations is what clears
        // the badge for new items.
        Inventory.GetCurrentCarDecorInfo(Starter);
        Assert.True(badges[NoticeBadgeType.NewCustomizeFromButton].isHide());

        root.DestroyNow();
        // Nothing is asserted afterwards. The test passes if a change of the profile no longer
        // reaches badges that have been destroyed.
        Property.AddToken(100, "test");

        NoticeBadgeUI AddBadge(NoticeBadgeType type) => root.AddChild($"{type}").Add<NoticeBadgeUI>(badge =>
        {
            badge.noticeType = type;
            badge.textValue = badge.GameObject.AddChild("Text").Add<Label>();
        });
    }
}
