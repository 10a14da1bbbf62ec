/*
 * Checks the chances of chest draws against the configured rates, and that an opened chest is
 * really granted and saved. The statistical tests draw thousands of chests with Sample, which only
 * rolls contents, and compare shares through AssertShare. The last test goes through KubikManager
 * instead, then restarts the game so that it reads the stored profile.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class KubikDrawTests : IDisposable
{
    const int Draws = 5000;

    readonly ProfileRun _run = new();

    public void Dispose() => _run.Dispose();

    static List<KubikResultData> Sample(KubikType type) => [.. Enumerable.Range(0, Draws).Select(_ => KubikDraw.Draw(type))];

    /// <summary>
    /// Asks each config in turn, and the first that knows the id answers. An id that none of them
    /// knows fails at the last lookup.
    /// </summary>
    static Rarity RarityOf(int id) => configWeapon.GetItemById(id)?.Rarity ?? configCarWheel.GetWheelById(id)?.Rarity
        ?? configCarDecal.GetConfigCarDecalByID(id)?.Rarity ?? configCarFlake.GetConfigFlakeById(id)?.Rarity
        ?? configCarAccessories.GetConfigById(id)!.Rarity;

    /// <summary>
    /// At 5000 draws a share of one half has a standard error of about 0.007, so the tolerance of
    /// 0.02 is nearly three times that.
    /// </summary>
    static void AssertShare<T>(double expected, List<T> sample, Func<T, bool> counts) =>
        Assert.Equal(expected, sample.Count(counts) / (double)sample.Count, tolerance: 0.02);

    [Fact]
    public void A_one_spin_chest_follows_its_rates()
    {
        var rates = configKubikRate.GetConfigKubikRateById((int)KubikType.Free)!;
        // The order must match the numeric values of Rarity, which index this array below.
        int[] weights = [rates.rateCommon, rates.rateRare, rates.rateEpic, rates.rateLegendary];
        var chests = Sample(KubikType.Free);
        var amounts = rates.amountWeapon.Split(';').Select(int.Parse).ToList();

        foreach (var rarity in Enum.GetValues<Rarity>())
            AssertShare(weights[(int)rarity] / (double)weights.Sum(), chests, chest => RarityOf(chest.Data[0].id) == rarity);
        AssertShare(rates.rateNewWeapon / 100.0, chests, chest => chest.Data[1].isNew);
        // The expected share is one point above the rate: a rate of 20 would mean 0.21. The gem,
        // if drawn, is the last entry.
        AssertShare((rates.rateGem + 1) / 100.0, chests, chest => chest.Data[^1].id == ItemID.GEM);
        var stacks = chests.ConvertAll(chest => chest.Data[1].amount);
        // The upper bound is exclusive: amounts of "2;5" would give stacks of 2 to 4.
        Assert.Equal((amounts[0], amounts[1] - 1), (stacks.Min(), stacks.Max()));

        // Among weapons, each candidate weighs its rarity's rate.
        foreach (var weapon in configWeapon.GetAllItem()) Inventory.AddWeapon(weapon.id, 1, "test", save: false);
        // The sum runs over weapons, not rarities. Two common ones at 60 and a rare one at 30
        // would make 150, and common would get 120 / 150 = 0.8.
        double total = configWeapon.GetAllItem().Sum(weapon => weights[weapon.rarity]);
        var common = configWeapon.GetAllItem().Count(weapon => weapon.Rarity == Rarity.Common) * rates.rateCommon;
        AssertShare(common / total, Sample(KubikType.Free), chest => RarityOf(chest.Data[1].id) == Rarity.Common);
    }

    [Fact]
    public void Guarantees_are_always_met_with_one_card_for_each_id()
    {
        var rates = configKubikRate.GetConfigKubikRateById((int)KubikType.Legendary)!;
        foreach (var chest in Sample(KubikType.Legendary))
        {
            // A lookup returns an empty group for a missing rarity, so its sum is 0 rather than an
            // error.
            var weapons = chest.Data.Where(card => ItemID.IsWeapon(card.id))
                .ToLookup(card => RarityOf(card.id), card => card.amount);
            Assert.True(weapons[Rarity.Rare].Sum() >= rates.guaranteeRare && weapons[Rarity.Epic].Sum() >= rates.guaranteeEpic);
            Assert.True(weapons[Rarity.Legendary].Sum() >= rates.guaranteeLegendary);
            // Repeated draws of one id must have been merged into a single card.
            Assert.Equal(chest.Count, chest.Data.DistinctBy(card => card.id).Count());
        }
    }

    [Fact]
    public void What_a_chest_shows_is_granted_and_saved_and_the_video_repeats_one_weapon_card()
    {
        var chest = KubikManager.Instance.OpenKubikByType(KubikType.Golden);
        var bonus = KubikManager.Instance.RandomACardInList(chest, "test")!;
        // After the restart the values come from the save, so a grant kept only in memory would
        // fail. The profile began with the defaults, which makes exact totals possible.
        _run.Game.Restart();

        foreach (var card in chest.Data)
        {
            var times = card == bonus ? 2 : 1;
            if (card.id == ItemID.COIN) Assert.Equal(Defaults.coin + card.amount, Property.Coin);
            else if (card.id == ItemID.GEM) Assert.Equal(Defaults.gem + card.amount, Property.Gem);
            else if (ItemID.IsWeapon(card.id)) Assert.Equal(card.amount * times, Inventory.GetWeapon(card.id)?.Card);
            else Assert.True(Inventory.HasCosmetic(card.id));
        }

        // Currency does not count as collected cards, whereas the card repeated by the video
        // counts a second time.
        var cards = bonus.amount + chest.Data.Where(card => !ItemID.IsCurrency(card.id)).Sum(card => card.amount);
        Assert.Equal(cards, Player.Achievement.GetDataByAchievementId(nameof(ActionId.CollectCard))!.currentProgress);
    }
}
