namespace Tarvolt.Game;

/// <summary>The quest chest as the quest screens see it.</summary>
public sealed class QuestKubikItemData
{
    public int CycleID => Chest.kubikCycleId;
    public int StartId => Chest.startId;
    public int CurrentProgress => Chest.kubikProgress;

    static QuestKubikAttribute Chest => PlayerDataManager.Instance.Quest.GetQuestKubikData();
}
