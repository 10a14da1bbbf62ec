namespace Tarvolt.Game;

/// <summary>The saved section with one chain of achievements for each action, by the action's name.</summary>
public sealed class AchievementData
{
    public OrderedDictionary<string, AchievementAttribute> Data { get; set; } = [];
}
