namespace Tarvolt.Game;

/// <summary>Token grants. The token limit refills by <see cref="ConfigDefaultData"/>.</summary>
public sealed class ConfigToken : VelkConfigDataTable<ConfigTokenRecord>
{
    public ConfigTokenRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigTokenRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigTokenRecord.id));
}

/// <summary>Tokens granted and recovered.</summary>
public sealed class ConfigTokenRecord
{
    public int id;
    public int maxReceived;
    public int levelUpReceived;
    public int rankUpReceived;
    public int recover;
    public int hour;
}
