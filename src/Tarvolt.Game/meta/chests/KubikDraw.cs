/*
 * Turns a chest's row of rates into a list of cards. Draw runs the spins, each adding a cosmetic
 * part and a stack of weapon cards, then adds the guaranteed weapons, then rolls for coins and
 * gems. The new and duplicate marks come from the inventory as it stands during the draw, so the
 * cards have to be granted after Draw returns, as KubikManager does.
 */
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
        // A chest without rates comes back empty, not null, so the caller can loop over its cards
        // without a check.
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
        // The order must follow the numeric values of Rarity, because both draws index this array
        // by (int)rarity.
        int[] byRarity = [rates.rateCommon, rates.rateRare, rates.rateEpic, rates.rateLegendary];
        // A part drawn twice in one chest keeps the marks of its first draw, and only its amount
        // rises to 2.
        if (RandomCustomizeItem(byRarity) is not { } part) Log.Error("No ID matched");
        else chest.Add(part, 1, isNew: !Inventory.HasCosmetic(part), isDuplicate: Inventory.HasCosmetic(part));

        var amount = RandomAmount(rates.amountWeapon);
        AddWeapon(chest, RandomWeapon(rates.rateNewWeapon, byRarity, isGuarantee: false), amount);
    }

    /// <summary>
    /// The rarity is drawn first, by the rates alone, and then one part is picked from the four
    /// tables joined together. The size of a rarity's pool therefore does not change how often that
    /// rarity comes up, unlike in RandomWeapon. Null when no part has the drawn rarity.
    /// </summary>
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
    static int? RandomWeapon(int rateNewCard, int[] rates, bool isGuarantee)
    {
        Log.Info($"RandomWeapon new {rateNewCard} common {rates[0]} rare {rates[1]} epic {rates[2]} legend {rates[3]} "
            + $"guarantee {isGuarantee}");
        // A rate of 30 passes on rolls 0 to 29. A player who has all the weapons draws from the
        // owned ones whatever the roll, since the pool of new ones would be empty.
        var wantsNew = Rng.Range(0, Percent) < rateNewCard && !Inventory.HasAllWeapon();
        // A guarantee draws from the whole table, owned or not, so wantsNew does not matter there.
        var candidates = isGuarantee ? configWeapon.GetAllItem() : Weapons(owned: !wantsNew);
        var pools = candidates.ToLookup(weapon => weapon.Rarity, weapon => weapon.id);

        Log.Info($"Ratiry count {RewardDraw.Rarities.Count}");
        foreach (var rarity in RewardDraw.Rarities) Log.Info($"listRarityToGet {(int)rarity}: {WeightOf(rarity)}");
        return RewardDraw.ByWeight(WeightOf) is { } drawn ? RewardDraw.OneOf(pools[drawn], "weapon") : null;

        // With rates of 70 common and 10 rare, and pools of 2 common and 5 rare weapons, the
        // weights are 140 and 50. A rarity without candidates weighs 0.
        float WeightOf(Rarity rarity) => rates[(int)rarity] * pools[rarity].Count();
    }

    /// <summary>
    /// The body runs only when the result is walked, which ToLookup does once, so each weapon is
    /// logged once for each draw that uses it.
    /// </summary>
    static IEnumerable<ConfigWeaponRecord> Weapons(bool owned)
    {
        foreach (var weapon in configWeapon.GetAllItem())
        {
            var isOwned = Inventory.HasWeapon(weapon.id);
            Log.Info((isOwned ? "weapon owned " : "weapon new ") + weapon.itemName);
            if (isOwned == owned) yield return weapon;
        }
    }

    /// <summary>The guaranteed cards come as one or two stacks, of any weapons of that rarity.</summary>
    static void RandomByGuarantee(KubikResultData chest, int cards, Rarity guaranteed)
    {
        if (cards <= 0) return;
        // All the weight goes to the guaranteed rarity, and the other pools weigh 0 however many
        // weapons they hold.
        int[] rates = [.. RewardDraw.Rarities.Select(rarity => rarity == guaranteed ? Percent : 0)];
        // The upper bound is excluded, so the first stack holds from 1 to all of the cards. Of 5
        // cards, a roll of 2 gives stacks of 2 and 3, and a roll of 5 gives one stack. If both
        // stacks draw the same weapon, the chest joins them into one card.
        var firstStack = Rng.Range(1, cards + 1);
        AddStack(firstStack);
        if (firstStack < cards) AddStack(cards - firstStack);

        void AddStack(int amount) => AddWeapon(chest, RandomWeapon(rateNewCard: 0, rates, isGuarantee: true), amount);
    }

    /// <summary>
    /// When no weapon could be drawn, nothing is added and the amount is dropped.
    /// </summary>
    static void AddWeapon(KubikResultData chest, int? weapon, int amount)
    {
        if (weapon is { } id) chest.Add(id, amount, isNew: !Inventory.HasWeapon(id));
    }

    /// <summary>From a range such as <c>2;5</c>, whose maximum is never reached.</summary>
    static int RandomAmount(string range) => NumberList.Parse(range) is [var min, var max] ? Rng.Range(min, max) : 0;
}
