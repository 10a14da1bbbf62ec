namespace Tarvolt.Game;

/// <summary>The player level at which each daily-deal slot opens.</summary>
public sealed class ConfigShopLevel : VelkConfigDataTable<ConfigShopLevelRecord>
{
    public ConfigShopLevelRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigShopLevelRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigShopLevelRecord.id));
}

/// <summary>One deal slot, counted from 0.</summary>
public sealed class ConfigShopLevelRecord
{
    public int id;
    public int levelRequired;
    public string description = "";
}
