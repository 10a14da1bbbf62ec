namespace Tarvolt.Game;

/// <summary>What the daily deals are drawn from.</summary>
public sealed class ConfigShopDailyDeal : VelkConfigDataTable<ConfigShopDailyDealRecord>
{
    public ConfigShopDailyDealRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigShopDailyDealRecord.id), id);

    public IReadOnlyList<ConfigShopDailyDealRecord>? GetConfigByType(string type) =>
        GetRecordsByIndex(nameof(ConfigShopDailyDealRecord.cardType), type);

    public IReadOnlyList<ConfigShopDailyDealRecord> GetAllRecords() => Records;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigShopDailyDealRecord.id));
        RebuildIndexByField<string>(nameof(ConfigShopDailyDealRecord.cardType));
    }
}

/// <summary>One possible deal. The first row of a type gives that type's <c>typeRate</c> and <c>minimumCard</c>.</summary>
public sealed class ConfigShopDailyDealRecord
{
    public int id;
    public string cardType = "";
    public int ItemID;
    public int rarity;
    public int amount;
    public float typeRate;
    public int weight;
    public int price;
    public int priceType;
    /// <summary>Slots reserved for the type.</summary>
    public int minimumCard;

    public DailyDealType Type => TableText.ToEnum<DailyDealType>(cardType);
    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)priceType;
}
