namespace Tarvolt.Game;

/// <summary>What the pick-ups on a track are worth.</summary>
public sealed class ConfigCurrencyCollect : VelkConfigDataTable<ConfigCurrencyCollectRecord>
{
    public ConfigCurrencyCollectRecord? GetConfigCollectCurrency(string type) =>
        GetRecordByIndex(nameof(ConfigCurrencyCollectRecord.type), type);

    public bool HasKey(string type) => GetConfigCollectCurrency(type) != null;

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigCurrencyCollectRecord.type));
}

/// <summary>An <see cref="ItemType"/> name, or "Kubik", and the coins, gems or percent it gives.</summary>
public sealed class ConfigCurrencyCollectRecord
{
    public string type = "";
    public int rewardValue;
}
