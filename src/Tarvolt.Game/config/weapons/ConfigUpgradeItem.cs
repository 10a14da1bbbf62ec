namespace Tarvolt.Game;

/// <summary>Which attributes the upgrade screen lists for each weapon.</summary>
public sealed class ConfigUpgradeItem : VelkConfigDataTable<ConfigUpgradeItemRecord>
{
    public ConfigUpgradeItemRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigUpgradeItemRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigUpgradeItemRecord.id));
}

/// <summary>A weapon and its attribute ids, separated by ";".</summary>
public sealed class ConfigUpgradeItemRecord
{
    public int id;
    public string name = "";
    public string idAttribute = "";
}
