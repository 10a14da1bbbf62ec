namespace Tarvolt.Game;

/// <summary>The player level at which each quest slot opens.</summary>
public sealed class ConfigQuestStatus : VelkConfigDataTable<ConfigQuestStatusRecord>
{
    public ConfigQuestStatusRecord? GetConfiQuestStatusById(int id) =>
        GetRecordByIndex(nameof(ConfigQuestStatusRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigQuestStatusRecord.id));
}

/// <summary>One quest slot, counted from 0.</summary>
public sealed class ConfigQuestStatusRecord
{
    public int id;
    public int levelRequired;
    public string description = "";
}
