namespace Tarvolt.Game;

/// <summary>The attributes of each fixed gun.</summary>
public sealed class ConfigUpgradeMainGun : VelkConfigDataTable<ConfigUpgradeMainGunRecord>
{
    public ConfigUpgradeMainGunRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigUpgradeMainGunRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigUpgradeMainGunRecord.id));
}

/// <summary>A gun and its attribute ids, separated by ";".</summary>
public sealed class ConfigUpgradeMainGunRecord
{
    public int id;
    public string name = "";
    public string idAttribute = "";
}
