namespace Tarvolt.Game;

/// <summary>Length and strength of each kind of nitro.</summary>
public sealed class ConfigNitro : VelkConfigDataTable<ConfigNitroRecord>
{
    public ConfigNitroRecord? GetConfigByType(string type) => GetRecordByIndex(nameof(ConfigNitroRecord.type), type);

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigNitroRecord.type));
}

/// <summary>One kind of nitro.</summary>
public sealed class ConfigNitroRecord
{
    public string type = "";
    public float duration;
    public float boost;
}
