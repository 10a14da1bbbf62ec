namespace Tarvolt.Game;

/// <summary>How far a quest or an achievement has come, as its bar and its text show it.</summary>
readonly record struct GoalProgress(float Progress, int? Target, bool IsTimed)
{
    public bool IsReached => Progress >= Target;

    public float Fraction => Target > 0 ? Progress / Target.Value : 0;

    public string Text => IsTimed ? $"{Fraction * 100:0.0}%" : $"{(int)Progress}/{Target}";

    public static GoalProgress Of(ConfigQuestRecord quest, int progress) =>
        new(progress, Goal.Of(quest), quest.questType == Goal.TIME);

    public static GoalProgress Of(ConfigAchievementRecord step, int progress) =>
        new(progress, Goal.Of(step), step.achievementType == Goal.TIME);
}
