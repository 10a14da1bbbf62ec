/*
 * Shows progress towards the quest chest and lets the player claim it. UpdateRewardInfo paints the
 * bar at once from the chest's current step, while newly earned points take a slower path: icons
 * fly to the bar, the first arrival starts a count, and the end of the count repaints the bar and
 * announces any reward item. The component hears point changes only while it is enabled.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The bar of quest points above the quest lists, and the chest that it leads to.</summary>
public sealed class QuestKubikRewardUI : Component
{
    const int FlyingIcons = 10;
    const float CountSeconds = 1;

    public Label textTitle = null!;
    public Label textProgress = null!;
    public Slider progress = null!;
    public Image imageKubikReward = null!;
    public Image imageKubikBG = null!;
    public Transform pointParent = null!;
    public ShineEffect shine = null!;
    public Color colorNormal;
    public Color colorCanClaim;
    public QuestBoard board = null!;

    readonly QuestKubikItemData _chest = new();
    /// <summary>
    /// The number now on the bar, which may lag behind the chest's progress. ShowPoints updates it
    /// on every tween step, so a count from 20 to 35 that is overtaken at 28 resumes from 28.
    /// </summary>
    float _shownPoints;

    static QuestDataManager Quests => PlayerDataManager.Instance.Quest;

    ConfigKubikCycleRewardRecord? Step => configKubikCycleReward.GetConfigById(_chest.StartId);

    public void UpdateRewardInfo()
    {
        // Without a config row for the current step, the bar keeps its previous look.
        if (Step is not { } step) return;

        var canClaim = _chest.CurrentProgress >= step.pointRequired;
        ShowPoints(_chest.CurrentProgress);
        textTitle.Text = canClaim ? "READY TO OPEN!" : "QUEST KUBIK";
        imageKubikReward.Sprite = ItemID.IsKubik(step.kubikId) ? ItemLook.Chest(step.kubikId) : ItemLook.Common("IC_Bug");
        imageKubikBG.Color = canClaim ? colorCanClaim : colorNormal;
        progress.Fill!.Sprite = ItemLook.Common(canClaim ? "Bar_FuelBar" : "Bar_GreenUpgradeBar");
        shine.Enabled = canClaim;
    }

    public void OnClaimQuestKubik()
    {
        DoubleClickGuard.ArmAround(this);
        // When nothing was paid out, the player is shown what the step's chest holds instead.
        if (!Quests.IsQuestKubikDataRewarded() && Step is { } step)
            RewardScreens.ShowPopup(UIPopupName.KubikInfo, (KubikType)step.kubikId);
        UpdateRewardInfo();
        board.StepAside();
    }

    protected override void OnEnable() => Quests.OnQuestKubikPointChanged += OnQuestKubikPointChanged;

    protected override void OnDisable() => Quests.OnQuestKubikPointChanged -= OnQuestKubikPointChanged;

    void OnQuestKubikPointChanged(CardRewardData reward) =>
        RewardFlight.Launch("kubikPointCollect", FlyingIcons, pointParent, () => CountPoints(reward));

    /// <summary>
    /// Progress is read when the first icon lands, so the count ends on the value of that moment.
    /// </summary>
    void CountPoints(CardRewardData reward) =>
        Tween.Value(this, _shownPoints, _chest.CurrentProgress, CountSeconds, ShowPoints).WhenDone(() =>
        {
            UpdateRewardInfo();
            if (reward.itemId != CardRewardData.NoItem) RewardScreens.ShowReward(reward.itemId, reward.amount);
        });

    void ShowPoints(float points)
    {
        var shown = new GoalProgress(_shownPoints = points, Step?.pointRequired, IsTimed: false);
        textProgress.Text = shown.Text;
        progress.Value = shown.Fraction;
    }
}
