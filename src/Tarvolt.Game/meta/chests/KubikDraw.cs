using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Draws the contents of a chest by its rates. It reads what the player owns, and grants nothing.</summary>
public static class KubikDraw
{
    const int Percent = 100;

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    public static KubikResultData Draw(KubikType type)
    {
        var chest = new KubikResultData(type);
        if (configKubikRate.GetConfigKubikRateById((int)type) is not { } rates)
        {
            Log.Error($"Cannot find the rates of chest {type}");
            return chest;
        }

        for (var spin = 0; spin < rates.numOfSpin; spin++) Spin(chest, rates);
        RandomByGuarantee(chest, rates.guaranteeRare, Rarity.Rare);
        RandomByGuarantee(chest, rates.guaranteeEpic, Rarity.Epic);
        RandomByGuarantee(chest, rates.guaranteeLegendary, Rarity.Legendary);

        // Both chances pass once in a hundred more often than their rate says. A minimum of 0 switches gems off.
        if (Rng.Range(0, Percent) <= rates.rateCoin) chest.Add(ItemID.COIN, RandomAmount(rates.amountCoin));
        if (Rng.Range(0, Percent) <= rates.rateGem && NumberList.Parse(rates.amountGem) is [not 0, ..])
            chest.Add(ItemID.GEM, RandomAmount(rates.amountGem));
        return chest;
    }

    static void Spin(KubikResultData chest, ConfigKubikRateRecord rates)
    {
        int[] byRarity = [rates.rateCommon, rates.rateRare, rates.rateEpic, rates.rateLegendary];
        if (RandomCustomizeItem(byRarity) is not { } part) Log.Error("No ID matched");
        else chest.Add(part, 1, isNew: !Inventory.HasCosmetic(part), isDuplicate: Inventory.HasCosmetic(part));

        var amount = RandomAmount(rates.amountWeapon);
        var wantsNew = Rng.Range(0, Percent) < rates.rateNewWeapon && !Inventory.HasAllWeapon();
        var candidates = configWeapon.GetAllItem().Where(weapon => Inventory.HasWeapon(weapon.id) != wantsNew);
        AddWeapon(chest, RandomWeapon(candidates, rarity => byRarity[(int)rarity]), amount);
    }

    static int? RandomCustomizeItem(int[] rateByRarity)
    {
        var rarity = RewardDraw.ByWeight(RewardDraw.Rarities, candidate => rateByRarity[(int)candidate]);
        List<int> pool =
        [
            .. IdsOf(configCarFlake.GetAllAvailableKubikFlake(), row => (row.id, row.Rarity)),
            .. IdsOf(configCarDecal.GetAllAvailableKubikDecal(), row => (row.id, row.Rarity)),
            .. IdsOf(configCarAccessories.GetAllAvailableKubikItem(), row => (row.id, row.Rarity)),
            .. IdsOf(configCarWheel.GetAllAvailableWheelInKubik(), row => (row.id, row.Rarity)),
        ];
        return pool.Count > 0 ? pool.RandomChoice() : null;

        IEnumerable<int> IdsOf<T>(IEnumerable<T>? rows, Func<T, (int Id, Rarity Rarity)> read) =>
            (rows ?? []).Select(read).Where(part => part.Rarity == rarity).Select(part => part.Id);
    }

    /// <summary>Each weapon weighs its rarity's rate, so a rarity with more candidates comes up more often.</summary>
    static int? RandomWeapon(IEnumerable<ConfigWeaponRecord> candidates, Func<Rarity, int> rateOf)
    {
        var pools = candidates.ToLookup(weapon => weapon.Rarity, weapon => weapon.id);
        var drawn = RewardDraw.ByWeight(rarity => rateOf(rarity) * pools[rarity].Count());
        return drawn is { } rarity ? RewardDraw.OneOf(pools[rarity], "weapon") : null;
    }

    /// <summary>The guaranteed cards come as one or two stacks, of any weapons of that rarity.</summary>
    static void RandomByGuarantee(KubikResultData chest, int cards, Rarity guaranteed)
    {
        if (cards <= 0) return;
        var firstStack = Rng.Range(1, cards + 1);
        AddStack(firstStack);
        if (firstStack < cards) AddStack(cards - firstStack);

        void AddStack(int amount) =>
            AddWeapon(chest, RandomWeapon(configWeapon.GetAllItem(), rarity => rarity == guaranteed ? Percent : 0), amount);
    }

    static void AddWeapon(KubikResultData chest, int? weapon, int amount)
    {
        if (weapon is { } id) chest.Add(id, amount, isNew: !Inventory.HasWeapon(id));
    }

    /// <summary>From a range such as <c>2;5</c>, whose maximum is never reached.</summary>
    static int RandomAmount(string range) => NumberList.Parse(range) is [var min, var max] ? Rng.Range(min, max) : 0;
}
