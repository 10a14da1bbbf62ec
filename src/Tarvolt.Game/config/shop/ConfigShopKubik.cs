namespace Tarvolt.Game;

/// <summary>The chests that the shop offers.</summary>
public sealed class ConfigShopKubik : VelkConfigDataTable<ConfigShopKubikRecord>
{
    public ConfigShopKubikRecord? GetConfigShopKubikById(int id) => GetRecordByIndex(nameof(ConfigShopKubikRecord.id), id);

    public IReadOnlyList<ConfigShopKubikRecord> GetAllRecord() => Records;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigShopKubikRecord.id));
}

/// <summary>A chest and its price in gems.</summary>
public sealed class ConfigShopKubikRecord
{
    public int id;
    public string name = "";
    public int price;
}
