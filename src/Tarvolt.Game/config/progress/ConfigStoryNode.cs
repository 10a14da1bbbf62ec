namespace Tarvolt.Game;

/// <summary>The races of the campaign. The rows of one group are the steps of one stop on the chapter map.</summary>
public sealed class ConfigStoryNode : VelkConfigDataTable<ConfigStoryNodeRecord>
{
    public ConfigStoryNodeRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigStoryNodeRecord.ID), id);

    public IReadOnlyList<ConfigStoryNodeRecord>? GetConfigByGroup(int group) =>
        GetRecordsByIndex(nameof(ConfigStoryNodeRecord.Group), group);

    public IReadOnlyList<ConfigStoryNodeRecord> GetAllConfig() => Records;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigStoryNodeRecord.ID));
        RebuildIndexByField<int>(nameof(ConfigStoryNodeRecord.Group));
    }
}

/// <summary>One campaign race.</summary>
public sealed class ConfigStoryNodeRecord
{
    public int ID;
    public int Group;
    public string Mode = "";
    /// <summary><see cref="ConfigStoryBot"/> ids separated by ";".</summary>
    public string Bots = "";
    public string Rewards = "";
    public int AdsAvailable;
    public int FuelRequire;
    public string Objective = "";

    public GameMode GameMode => TableText.ToEnum<GameMode>(Mode);
}
