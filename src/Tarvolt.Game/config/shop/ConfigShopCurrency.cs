namespace Tarvolt.Game;

/// <summary>The shop's gem and coin packs.</summary>
public sealed class ConfigShopCurrency : VelkConfigDataTable<ConfigShopCurrencyRecord>
{
    public ConfigShopCurrencyRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigShopCurrencyRecord.id), id);

    public IReadOnlyList<ConfigShopCurrencyRecord>? GetConfigByType(int type) =>
        GetRecordsByIndex(nameof(ConfigShopCurrencyRecord.type), type);

    public ConfigShopCurrencyRecord? GetConfigByProductId(string productId) =>
        GetRecordByIndex(nameof(ConfigShopCurrencyRecord.productId), productId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigShopCurrencyRecord.id));
        RebuildIndexByField<int>(nameof(ConfigShopCurrencyRecord.type));
        RebuildIndexByField<string>(nameof(ConfigShopCurrencyRecord.productId));
    }
}

/// <summary>One pack.</summary>
public sealed class ConfigShopCurrencyRecord
{
    public int id;
    public string productId = "";
    public string title = "";
    /// <summary>The <see cref="PriceType"/> that the pack gives.</summary>
    public int type;
    /// <summary>1 when it is paid for with a video.</summary>
    public int adSlot;
    public string icon = "";
    public int value;
    /// <summary>For a coin pack, gems.</summary>
    public float price;
    /// <summary>Hex text. One that reads as a whole number hides the tag.</summary>
    public string tagColor = "";
    public string tagText = "";
}
