namespace Tarvolt.Game;

/// <summary>The colours of paint and decals, the regular ones first.</summary>
public sealed class ConfigCarColor : VelkConfigDataTable<ConfigCarColorRecord>
{
    public ConfigCarColorRecord? GetCarColorByID(int id) => GetRecordByIndex(nameof(ConfigCarColorRecord.id), id);

    public IReadOnlyList<ConfigCarColorRecord> GetAllConfigColor() => Records;

    protected override void RebuildIndex()
    {
        ExchangeSortBy(row => row.isAvailable ? 0 : 1);
        RebuildIndexByField<int>(nameof(ConfigCarColorRecord.id));
    }
}

/// <summary>A colour of paint or of a decal.</summary>
public sealed class ConfigCarColorRecord
{
    public int id;
    /// <summary>Hex text; empty leaves the paint as it is.</summary>
    public string carColor = "";
    /// <summary>The name shown to the player.</summary>
    public string Color = "";
    public float intensity;
    public int rarity;
    public bool isAvailable;
    public int priceType;
    public int prices;

    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)priceType;
}
