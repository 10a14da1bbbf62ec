/*
 * Pays experience by ranking and shows up to two rewards of a won node. ShowReward fills the tiles
 * and remembers the currencies among them; if the video pays out, Multiply counts those labels up
 * and leaves the multiplier with the story manager. A lost race gets the defeat title and no video
 * offer.
 */
namespace Tarvolt.Game;

/// <summary>Pays a campaign race's experience and shows what a win has earned, which the garage then hands over.</summary>
public sealed class StoryRewardPanel : RaceRewardView
{
    const int UsualMultiplier = 3;

    public Label text_Title = null!;
    public Image flare = null!;
    public Label text_EXP_reward = null!;

    /// <summary>
    /// Each reward's picture is the child of its tile, and each small icon the child of its place on the video button.
    /// </summary>
    public Image IC_FirstReward = null!;

    public Image IC_SecondReward = null!;
    public Label text_FirstRewardAmount = null!;
    public Label text_SecondRewardAmount = null!;
    public Image firstIcon = null!;
    public Image secondIcon = null!;
    public List<Label> textRewardMultiplier = [];

    /// <summary>
    /// Only currencies are listed, so other items keep their amount when the video pays out.
    /// </summary>
    readonly List<(int Amount, Label Label)> _currencies = [];

    protected override AdsPlacement Placement => AdsPlacement.Story_Victory;

    public void OnButtonClaimClicked() => LeaveForGarage();

    protected override void OnShowing()
    {
        // StoryResultPanel passes the ranking as an int, from 1, unlike the quick match's place
        // from 0.
        int ranking = (int)Parameter!;
        ExpRewardSetup(ranking);

        var wonNode = ranking == 1 ? VelkConfigManager.configStoryNode.GetConfigByID(Profile.StoryManager.CurrentNodeId) : null;
        var rewards = RewardData.Parse(wonNode?.Rewards ?? "");
        // ElementAtOrDefault gives null where the node has no such reward, and ShowReward then
        // hides the tile.
        ShowReward(rewards.ElementAtOrDefault(0), IC_FirstReward, text_FirstRewardAmount, firstIcon);
        ShowReward(rewards.ElementAtOrDefault(1), IC_SecondReward, text_SecondRewardAmount, secondIcon);
        // Without a won node the comparison is null == 1, which is false, so CanOffer is not even
        // asked.
        SetupAdsButton(wonNode?.AdsAvailable == 1 && RewardedVideo.CanOffer(Placement));
        if (ranking != 1) StoryResultPanel.ShowDefeat(text_Title, flare);
    }

    protected override void OnFirstShown() => notiQuestAnim.ShowNotiQuest();

    protected override void Multiply(int multiplier)
    {
        // An amount of 50 with a multiplier of 3 runs from 50 to 150 and turns green at the end.
        foreach (var (amount, label) in _currencies)
            CountUp(label, amount, amount * multiplier).WhenDone(() => label.Color = Color.Green);
        // No currency is added here; only the multiplier is recorded, for when the rewards are
        // handed over.
        Profile.StoryManager.SetAdsReward(multiplier);
    }

    static Sprite? PictureOf(int id) => id switch
    {
        ItemID.GEM => ItemLook.Find(AtlasName.Shop, "IC_Shop_Gem2"),
        ItemID.COIN => ItemLook.Find(AtlasName.Shop, "IC_Shop_Coin2"),
        _ => ItemLook.Icon(id),
    };

    void ExpRewardSetup(int ranking)
    {
        // The config counts places from 0, so ranking 1 looks up 0. A ranking without a row earns
        // 0.
        int experience = VelkConfigManager.configRaceReward.GetConfigRewardByPosition(ranking - 1)?.expReward ?? 0;
        text_EXP_reward.Text = experience.ToString();
        Profile.Property.AddExp(experience, "Storymode Reward");
    }

    void ShowReward(RewardData? reward, Image picture, Label amount, Image videoIcon)
    {
        picture.Transform.Parent!.SetActive(reward is not null);
        if (reward is null) return;
        picture.Sprite = PictureOf(reward.id);
        amount.Text = reward.amount.ToString();
        // Other items stop here: they get no icon on the video button, as the video does not
        // multiply them.
        if (!ItemID.IsCurrency(reward.id)) return;

        _currencies.Add((reward.amount, amount));
        videoIcon.Sprite = ItemLook.Icon(reward.id);
        videoIcon.Transform.Parent!.SetActive(true);
    }

    void SetupAdsButton(bool isOffered)
    {
        watchAdsButton.SetActive(isOffered);
        if (!isOffered) return;
        // The fallback only affects this text; Multiply works with the amount the payout itself
        // brings.
        foreach (var label in textRewardMultiplier) label.Text = $"x{RewardedVideo.Amount(Placement) ?? UsualMultiplier}";
        RewardedVideo.LogPrompt(Placement);
    }
}
