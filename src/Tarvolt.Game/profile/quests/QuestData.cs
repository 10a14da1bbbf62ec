namespace Tarvolt.Game;

/// <summary>The saved section with the quests and the quest chest.</summary>
public sealed class QuestData
{
    /// <summary>By the name of the action counted. An entry's position decides the level that unlocks it.</summary>
    public OrderedDictionary<string, QuestAttribute> Data { get; set; } = [];

    public QuestKubikAttribute QuestKubikData { get; set; } = new();
}
