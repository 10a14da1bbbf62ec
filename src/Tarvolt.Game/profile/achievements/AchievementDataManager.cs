using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The player's achievements: for each action a chain of rising targets, claimed one step at a time.</summary>
public sealed class AchievementDataManager
{
    AchievementData _data = new();

    /// <summary>After every save.</summary>
    public event Action? OnAchievementDataChanged;

    /// <summary>The reward's item id and the amount paid.</summary>
    public event Action<int, int>? OnAchievementClaim;

    OrderedDictionary<string, AchievementAttribute> Chains => _data.Data;

    public void InitAchievementData(string text)
    {
        _data = SectionText.Read<AchievementData>(
            text, FileDataName.Achievements, "Cannot Parse Achievement Data", logReason: false) ?? new();
        FollowTheTable();
        if (text.Length == 0) return;
        CheckAlreadyClearStoryChapter();
        SaveAchievementData();
    }

    public void SaveAchievementData()
    {
        DataManager.Instance.SaveAchievementData(SectionText.Write(_data));
        OnAchievementDataChanged?.Invoke();
    }

    public IReadOnlyDictionary<string, AchievementAttribute> GetAllCurrentAchievement() => Chains;

    public AchievementAttribute? GetDataByAchievementId(string key) => Chains.GetValueOrDefault(key);

    public int GetNumOfAchievementCanClaim() =>
        Chains.Values.Count(chain => !chain.isCompleted && StepOf(chain) is { } step && chain.currentProgress >= Goal.Of(step));

    /// <summary>Counts an action. The caller saves.</summary>
    public void CheckAction(ActionId aId, int count)
    {
        if (GetDataByAchievementId(Enum.GetName(aId) ?? "") is { isCompleted: false } chain) chain.currentProgress = Saturating.Add(chain.currentProgress, count);
    }

    /// <summary>
    /// Claims a chain's current step, its reward multiplied by
    /// <paramref name="extraReward"/>. False when it cannot be.
    /// </summary>
    public bool AchievementRewarded(string achievementId, int extraReward, string source)
    {
        if (GetDataByAchievementId(achievementId) is not { isCompleted: false } chain) return false;
        if (StepOf(chain) is not { } step || chain.currentProgress < Goal.Of(step)) return false;

        // The chain moves on first, so that the cards of a chest paid here count towards its next step, and the chest's
        // own save of what it counted holds the step as claimed.
        if (NextStep(step) is { } next) Chains[achievementId] = new() { Id = next.id, currentProgress = Surplus(chain, step) };
        else chain.isCompleted = true;

        var (rewardId, amount) = RewardData.Parse(step.achievementReward).FirstOrDefault(RewardData.Nothing);
        var total = Saturating.Times(extraReward, amount);
        if (rewardId is ItemID.GEM or ItemID.COIN) PlayerDataManager.Instance.Property.AddCurrency(rewardId, total, source);
        else if (ItemID.IsKubik(rewardId)) RewardScreens.OpenChest((KubikType)rewardId);

        OnAchievementClaim?.Invoke(rewardId, total);
        CheckAlreadyClearStoryChapter();
        SaveAchievementData();
        return true;
    }

    // The table may have gained chains, and steps behind a last one, since the section was saved.
    void FollowTheTable()
    {
        Chains.DropWhere((key, chain) =>
            StepOf(chain)?.achievementId == key ? null : $"Dropping achievement {key}: there is no such row {chain.Id}");
        foreach (var (key, chain) in Chains.ToList())
        {
            if (chain.isCompleted && NextStep(StepOf(chain)!) is { } next) Chains[key] = new() { Id = next.id };
        }

        foreach (var first in configAchievement.GetAllConfigAchievement().Where(row => row.startAchievement == 1))
            Chains.TryAdd(first.achievementId, new() { Id = first.id });
    }

    // A step's id ends in 1 for the tutorial, in 2 for chapter 1, and so on. Only a step that has counted nothing yet
    // looks at its chapter: a count carried over from the step before already stands for it.
    void CheckAlreadyClearStoryChapter()
    {
        if (GetDataByAchievementId(nameof(ActionId.CompleteChapter)) is not { currentProgress: 0 } chain) return;
        var chapter = chain.Id % 10 - 1;
        if (PlayerDataManager.Instance.StoryManager.IsChapterComplete(chapter)) CheckAction(ActionId.CompleteChapter, 1);
    }

    static int Surplus(AchievementAttribute chain, ConfigAchievementRecord step) => chain.currentProgress - Goal.Of(step) ?? 0;

    static ConfigAchievementRecord? StepOf(AchievementAttribute chain) => configAchievement.GetConfigById(chain.Id);

    static ConfigAchievementRecord? NextStep(ConfigAchievementRecord step) =>
        step.nextAchievement == 0 ? null : configAchievement.GetConfigById(step.nextAchievement);
}
