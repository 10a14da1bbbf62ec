namespace Tarvolt.Game;

/// <summary>How the target of a quest or an achievement is measured.</summary>
public static class Goal
{
    public const string COUNT = "COUNT";

    /// <summary>The target is in minutes, and progress is counted in seconds.</summary>
    public const string TIME = "TIME";

    const int SecondsPerMinute = 60;

    /// <summary>The progress that reaches the quest; null for a type that has no target.</summary>
    public static int? Of(ConfigQuestRecord quest) => Of(quest.questType, quest.questTarget);

    /// <summary>The progress that reaches the step; null for a type that has no target.</summary>
    public static int? Of(ConfigAchievementRecord step) => Of(step.achievementType, step.achievementTarget);

    static int? Of(string type, int target) => type switch
    {
        COUNT => target,
        TIME => target * SecondsPerMinute,
        _ => null,
    };
}
