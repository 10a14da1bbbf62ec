/*
 * Chooses which types of deal fill the shop's slots, then draws a deal for a given type from the
 * daily deal table, by weight. Weapon deals first draw a rarity and then a weapon of it, while
 * other types draw a table row directly. An instance remembers the weapons it has offered, so one
 * instance should draw a whole set.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Draws the deals of one set.</summary>
sealed class DealDraw
{
    // With no more weapons than this, two slots may offer the same one.
    const int FewWeapons = 4;

    static readonly DailyDealType[] Types = Enum.GetValues<DailyDealType>();

    readonly HashSet<int> _repeatedID = [];

    static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;

    /// <summary>The guaranteed types first, in their order, then drawn ones.</summary>
    public static List<DailyDealType> SlotTypes()
    {
        // Minimums of 2 and 1 for the first two types give slots A, A, B; the remaining slots are
        // drawn by rate.
        List<DailyDealType> slots = [.. Types.SelectMany(type => Enumerable.Repeat(type, MinimumOf(type)))];
        if (slots.Count > ShopDealDataManager.DEALSLOT)
        {
            Log.Error("Number of min Slot in config is oversize - plz check config again");
            return [];
        }

        while (slots.Count < ShopDealDataManager.DEALSLOT) slots.Add(RewardDraw.ByWeight(Types, RateOf));
        return slots;
    }

    /// <summary>Null, with an error in the log, when the tables hold nothing to offer.</summary>
    public ShopDealAttribute? Draw(DailyDealType type)
    {
        var deal = type is DailyDealType.Weapon or DailyDealType.NewWeapon ? DrawWeapon(type) : DrawRow(type);
        if (deal == null) Log.Error($"There is no {type} deal to draw");
        return deal;
    }

    static ShopDealAttribute? DrawRow(DailyDealType type)
    {
        if (RowsOf(type).Count == 0) return null;
        var row = RewardDraw.ByWeight(RowsOf(type), candidate => candidate.weight);
        return DealOf(row, type, row.ItemID);
    }

    ShopDealAttribute? DrawWeapon(DailyDealType type)
    {
        // A player who has all weapons gets an owned one even for NewWeapon, though the deal keeps
        // that type.
        var offersOwned = type == DailyDealType.Weapon || Inventory.HasAllWeapon();
        var weapons = configWeapon.GetAllItem().Where(row => Inventory.HasWeapon(row.id) == offersOwned).ToList();
        // The second comparison keeps the pool from running empty: with 6 weapons and 5 offered
        // one is left, but with all 6 offered none is removed.
        if (offersOwned && weapons.Count > FewWeapons && weapons.Count > _repeatedID.Count)
            weapons.RemoveAll(weapon => _repeatedID.Contains(weapon.id));

        // A weapon type's rows stand for the rarities by their position.
        var rows = RowsOf(offersOwned ? DailyDealType.Weapon : DailyDealType.NewWeapon);
        var pools = weapons.ToLookup(weapon => weapon.Rarity, weapon => weapon.id);
        // A rarity with no weapon in the pool or no row weighs 0, so a rarity drawn by a positive
        // weight has both, and the row index below is valid.
        float WeightOf(Rarity rarity) => pools.Contains(rarity) ? rows.ElementAtOrDefault((int)rarity)?.weight ?? 0 : 0;
        if (RewardDraw.ByWeight(WeightOf) is not { } drawn || RewardDraw.OneOf(pools[drawn], "weapon") is not { } id) return null;

        if (type == DailyDealType.Weapon) _repeatedID.Add(id);
        return DealOf(rows[(int)drawn], type, id);
    }

    static ShopDealAttribute DealOf(ConfigShopDailyDealRecord row, DailyDealType type, int itemId) => new()
    {
        dealID = row.id,
        dealType = (int)type,
        dealItem = itemId,
        amountItem = row.amount,
        price = row.price,
        priceType = row.priceType,
    };

    static IReadOnlyList<ConfigShopDailyDealRecord> RowsOf(DailyDealType type) =>
        configShopDailyDeal.GetConfigByType(type.ToString()) ?? [];

    /// <summary>
    /// The type's first row speaks for all its rows. A negative minimum becomes 0 because
    /// Enumerable.Repeat throws on a negative count.
    /// </summary>
    static int MinimumOf(DailyDealType type) => Math.Max(RowsOf(type).FirstOrDefault()?.minimumCard ?? 0, 0);

    /// <summary>
    /// Owning all weapons stops only the random NewWeapon slots; guaranteed ones remain and rely on
    /// the fallback in DrawWeapon.
    /// </summary>
    static float RateOf(DailyDealType type) =>
        type == DailyDealType.NewWeapon && Inventory.HasAllWeapon() ? 0 : RowsOf(type).FirstOrDefault()?.typeRate ?? 0;
}
