namespace Tarvolt.Game;

/// <summary>Languages on offer. The registry does not load it.</summary>
public sealed class ConfigLocalLanguage : VelkConfigDataTable<ConfigLocalLanguageRecord>
{
    public ConfigLocalLanguageRecord? GetLangByName(string langName) =>
        GetRecordByIndex(nameof(ConfigLocalLanguageRecord.langName), langName);

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigLocalLanguageRecord.langName));
}

/// <summary>One language.</summary>
public sealed class ConfigLocalLanguageRecord
{
    public string langName = "";
    public bool isEnable;
}
