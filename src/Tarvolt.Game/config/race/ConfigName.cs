namespace Tarvolt.Game;

/// <summary>The stems of opponents' names. Ids run from 1 without gaps, since one is drawn at random.</summary>
public sealed class ConfigName : VelkConfigDataTable<ConfigNameRecord>
{
    public ConfigNameRecord? GetNameById(int id) => GetRecordByIndex(nameof(ConfigNameRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigNameRecord.id));
}

/// <summary>One name stem.</summary>
public sealed class ConfigNameRecord
{
    public int id;
    public string name = "";
}
