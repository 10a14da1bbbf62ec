namespace Tarvolt.Game;

/// <summary>Match limits.</summary>
public sealed class ConfigLimitMatches : VelkConfigDataTable<ConfigLimitMatchesRecord>
{
    public ConfigLimitMatchesRecord? GetLimitMatchesByID(int id) => GetRecordByIndex(nameof(ConfigLimitMatchesRecord.id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigLimitMatchesRecord.id));
}

/// <summary>A match limit, and when to ask for a review.</summary>
public sealed class ConfigLimitMatchesRecord
{
    public int id;
    public int limitMatches;
    public int askReview;
}
