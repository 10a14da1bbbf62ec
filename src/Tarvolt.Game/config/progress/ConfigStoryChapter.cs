namespace Tarvolt.Game;

/// <summary>The chapters of the campaign.</summary>
public sealed class ConfigStoryChapter : VelkConfigDataTable<ConfigStoryChapterRecord>
{
    public ConfigStoryChapterRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigStoryChapterRecord.ID), id);

    public IReadOnlyList<ConfigStoryChapterRecord> GetAllConfig() => Records;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigStoryChapterRecord.ID));
}

/// <summary>A chapter: its track, its boss and what the boss has to say.</summary>
public sealed class ConfigStoryChapterRecord
{
    public int ID;
    public string Name = "";
    /// <summary>The scene, and the sprite of its preview.</summary>
    public string Map = "";
    /// <summary>Four node groups separated by ";", the boss last.</summary>
    public string NodeGroup = "";
    public string Boss = "";
    public string Intro = "";
    public string Victory = "";
    public string Defeat = "";
    public string Notice = "";
    public string MapBGColor = "";
    public string MapBGGradient = "";
}
