/*
 * Draws a goal row for its subclasses, which supply the texts and handle the buttons. A subclass
 * calls Describe, which also stores the board, then either ShowProgress or ShowCompleted; both go
 * through ShowState, which switches the row between under way, claimable and completed. As the
 * board's lists recycle their rows, each path has to set whatever another path may have changed.
 */
namespace Tarvolt.Game;

/// <summary>What the rows of quests and achievements share: a goal, its reward and the buttons that claim it.</summary>
public abstract class GoalRow : Component
{
    public Label textTitle = null!;
    public Label textDecription = null!;
    public Label textProgress = null!;
    public Slider progress = null!;
    public Image imageItemTitle = null!;
    public Image imageGoal = null!;
    public Color colorNormal;
    public Color colorCanClaim;
    public Image claimRewardBG = null!;
    public Button claimExtraRewardButton = null!;
    public Label textExtraMultiplier = null!;
    public Button claimRewardButton = null!;
    public Button goToButton = null!;
    public Label textAmountReward = null!;
    public Image imageItemReward = null!;
    public Image imageCompleted = null!;
    public ShineEffect shine = null!;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected QuestBoard Board { get; private set; } = null!;

    public abstract void OnClaimButtonClicked();

    public abstract void OnGetExtraRewardByAds();

    public abstract void OnGoToButtonClicked();

    /// <summary>A text that names no view, such as a link, leads to the main one.</summary>
    protected static UIViewName ViewNamed(string goTo) =>
        Enum.TryParse(goTo, ignoreCase: true, out UIViewName view) && Enum.IsDefined(view) ? view : UIViewName.MainGarage;

    protected void Describe(QuestBoard board, string title, string description, string icon)
    {
        Board = board;
        textTitle.Text = title;
        textDecription.Text = description;
        imageGoal.Sprite = ItemLook.Common(icon.Length > 0 ? icon : "IC_Star");
    }

    /// <summary>
    /// Private protected because GoalProgress is internal, and a plain protected method of a public
    /// class could not take it as a parameter.
    /// </summary>
    private protected void ShowProgress(GoalProgress goal, string rewardText, AdsPlacement extraPlacement)
    {
        // Just the first reward is shown; a text that yields none falls back to
        // RewardData.Nothing.
        var reward = RewardData.Parse(rewardText).FirstOrDefault(RewardData.Nothing);
        ShowState(isCompleted: false, goal.IsReached);
        progress.Value = goal.Fraction;
        textProgress.Text = goal.Text;
        imageItemReward.Sprite = RewardIcon(reward.id);
        textAmountReward.Text = $"{reward.amount}";

        // Offered only where the video would pay more: not before the goal is reached, and not for a chest.
        claimExtraRewardButton.SetActive(goal.IsReached && !ItemID.IsKubik(reward.id));
        // Reads x1 when the placement has no amount.
        textExtraMultiplier.Text = $"x{RewardedVideo.Amount(extraPlacement) ?? 1}";
    }

    protected virtual Sprite? RewardIcon(int id) => ItemLook.Icon(id);

    protected void ShowCompleted()
    {
        ShowState(isCompleted: true, canClaim: false);
        progress.Value = 1;
        textProgress.Text = "Completed";
        claimExtraRewardButton.SetActive(false);
    }

    /// <summary>
    /// At 7 of 10 the go-to button shows and the claim button is disabled; at 10 of 10 the go-to
    /// button goes, the claim button works, and the colour, bar and shine change. Completed hides
    /// the go-to button and claimRewardBG.
    /// </summary>
    void ShowState(bool isCompleted, bool canClaim)
    {
        imageCompleted.SetActive(isCompleted);
        claimRewardBG.SetActive(!isCompleted);
        goToButton.SetActive(!isCompleted && !canClaim);
        claimRewardButton.Interactable = canClaim;
        imageItemTitle.Color = claimRewardBG.Color = canClaim ? colorCanClaim : colorNormal;
        progress.Fill!.Sprite = ItemLook.Common(canClaim ? "Bar_FuelBar" : "Bar_GreenUpgradeBar");
        shine.Enabled = canClaim;
    }
}
