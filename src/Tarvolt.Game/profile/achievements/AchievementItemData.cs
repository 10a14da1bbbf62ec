namespace Tarvolt.Game;

/// <summary>A row of the achievement screen. It reads the chain as it is now.</summary>
public sealed record AchievementItemData(string achievementId)
{
    public int ID => Entry?.Id ?? 0;
    public int CurrentProgress => Entry?.currentProgress ?? 0;
    public bool IsCompleted => Entry?.isCompleted == true;

    AchievementAttribute? Entry => PlayerDataManager.Instance.Achievement.GetDataByAchievementId(achievementId);
}
