/*
 * Pays tokens and experience for a quick match and offers a video for more. OnShowing clears the
 * labels and takes the place from Parameter. OnFirstShown, which the base class runs once, pays in
 * UpdateReward and then lets SetupShowAds build the offer from the amounts found there. If the
 * video pays out, the base class calls Multiply, at most once, which adds only what goes beyond
 * the first payment.
 */
namespace Tarvolt.Game;

/// <summary>
/// Pays a quick match by the player's place. The coins and gems from the track are only shown: the garage credits them.
/// </summary>
public sealed class RewardPanelView : RaceRewardView
{
    const string Source = "PlayGame";
    /// <summary>
    /// Places count from 0, so 4 covers the places 0 to 3.
    /// </summary>
    const int PlacesOfferedAVideo = 4;
    const float ContinueDelay = 2f;

    public Label raceRewardToken = null!;
    public Label expPointReward = null!;
    public Label coinCollected = null!;
    public Label gemCollected = null!;
    public LevelUI levelUI = null!;
    public Label playerLevel = null!;
    public Label playerRankPoint = null!;

    /// <summary>The victory token's tile.</summary>
    public Image starTokenRewardImg = null!;

    public Image tokenRewardImg = null!;
    public Image tokenIconAdsReward = null!;
    public Image coinIconAdsReward = null!;
    public Image gemIconAdsReward = null!;
    public Label rewardMultiply = null!;
    public Label rewardNewToken = null!;
    public Button continueButton = null!;

    /// <summary>From 0.</summary>
    int _playerPosition;

    /// <summary>
    /// These three are set by UpdateReward and are the base that SetupShowAds and Multiply work
    /// from, so neither may run before it.
    /// </summary>
    int _totalReward;
    int _coinReward;
    int _gemReward;

    protected override AdsPlacement Placement => AdsPlacement.Game_Over;

    static PlayerPropertyManager Player => Profile.Property;

    public void OnButtonContinueClicked()
    {
        if (!TutorialManager.isCompletedTutorial) TutorialManager.Existing?.CompleteCondition(TutorialAction.EndFirstMatch);
        LeaveForGarage();
    }

    protected override void OnShowing()
    {
        // Both buttons start hidden; SetupShowAds decides whether and when each appears.
        watchAdsButton.SetActive(false);
        continueButton.SetActive(false);
        levelUI.InitLevelUI();
        // ResultPanelView passes the place as an int. The cast throws on null or another type.
        _playerPosition = (int)Parameter!;
        playerRankPoint.Text = "-/-";
        playerLevel.Text = Player.Level.ToString();
        raceRewardToken.Text = rewardNewToken.Text = "";
        coinCollected.Text = gemCollected.Text = "0";

        starTokenRewardImg.SetActive(_playerPosition == 0);
        if (_playerPosition == 0) Player.AddVictoryToken(1, Source);
    }

    protected override void OnFirstShown()
    {
        UpdateReward();
        SetupShowAds();
        if (TutorialManager.isCompletedTutorial) notiQuestAnim.ShowNotiQuest();
        // Comes after the payment and the offer because both branch on isCompletedTutorial, and
        // must still see this race as the tutorial's: paid outside the limit and without a video.
        EndTutorialMatch();
        AnalyticsManager.LogEvent(AnalyticEventID.end_quick_play,
            [new("car", RaceStatistics.CarName ?? ""), new("rank", _playerPosition.ToString()), .. RaceStatistics.Driving()]);
    }

    /// <summary>The extra tokens are a gift: they are not taken from the token limit.</summary>
    protected override void Multiply(int multiplier)
    {
        // With a reward of 20 and a multiplier of 3 the label runs from 20 to 60, while AddToken
        // below gets 40, as the first 20 are already paid.
        CountUp(raceRewardToken, _totalReward, _totalReward * multiplier);
        MultiplyCollected(ItemType.Coin, _coinReward, multiplier, coinCollected);
        MultiplyCollected(ItemType.Gem, _gemReward, multiplier, gemCollected);
        Player.AddToken(Saturating.Times(_totalReward, multiplier - 1), RewardedVideo.Source(Placement));
    }

    static void MultiplyCollected(ItemType type, int amount, int multiplier, Label label)
    {
        // Nothing collected means nothing to multiply, and the label keeps its "0".
        if (Saturating.Times(amount, multiplier) <= 0) return;
        CountUp(label, amount, Saturating.Times(amount, multiplier));
        // Only the extra is passed on: 5 coins tripled show as 15, and 10 are reported here.
        Profile.CurrencyCollectManager.UpdateCollectReward(Saturating.Times(amount, multiplier - 1), type);
    }

    static int ShowCollected(ItemType type, Label label)
    {
        int amount = Profile.CurrencyCollectManager.AmountOf(type);
        // For an amount of 0 the "0" from OnShowing stays, without a count.
        if (amount > 0) CountUp(label, 0, amount);
        return amount;
    }

    /// <summary>As much of the reward as the token limit still allows. The tutorial's race is outside the limit.</summary>
    static int TakeFromTokenLimit(int reward)
    {
        if (!TutorialManager.isCompletedTutorial) return reward;
        if (Player.TokenLimit < 1) return 0;
        // A reward of 30 with 12 left in the limit grants 12 and uses the limit up.
        int granted = Math.Min(reward, Player.TokenLimit);
        // Not saved here, nor in the next call, because UpdateReward saves once after all its
        // changes.
        Player.SubTokenLimit(granted, save: false);
        Player.StartTokenRefill(save: false);
        return granted;
    }

    static void EndTutorialMatch()
    {
        var action = TutorialManager.Existing?.CurAction;
        Log.Info($"Pass Tut: {TutorialManager.isCompletedTutorial} Action {action}");
        // Goes on only if the tutorial is unfinished and has reached the step that waits for the
        // end of the first match.
        if (TutorialManager.isCompletedTutorial || action != TutorialAction.EndFirstMatch) return;
        TutorialController.Existing?.WaitForShowTutorial = true;
        Player.CompleteTutorial();
    }

    void UpdateReward()
    {
        // A place without a row in the config falls back to a blank row instead of failing.
        var row = VelkConfigManager.configRaceReward.GetConfigRewardByPosition(_playerPosition) ?? new();
        // What is granted, not what the config promises, is paid, shown and later multiplied.
        _totalReward = TakeFromTokenLimit(row.tokenReward);
        Player.AddToken(_totalReward, Source, save: false);
        if (_totalReward > 0) CountUp(raceRewardToken, 0, _totalReward);
        else raceRewardToken.Text = "Token \n Exhausted";
        tokenRewardImg.Require<GreyEffect>().Enabled = _totalReward < 1;

        CountUp(expPointReward, 0, row.expReward);
        Player.AddExp(row.expReward, Source, save: false);
        _coinReward = ShowCollected(ItemType.Coin, coinCollected);
        _gemReward = ShowCollected(ItemType.Gem, gemCollected);
        // Read again because the experience just added may have raised the level that OnShowing
        // wrote.
        playerLevel.Text = Player.Level.ToString();
        // The one save for the limit, the tokens and the experience, all changed above with save
        // off; it has to stay after them.
        Player.SavePlayerData();
    }

    void SetupShowAds()
    {
        bool isTutorial = !TutorialManager.isCompletedTutorial;
        bool isOffered = !isTutorial && RewardedVideo.CanOffer(Placement) && _playerPosition < PlacesOfferedAVideo;
        // With an offer on screen, or in the tutorial, the way out appears after two seconds;
        // otherwise at once.
        if (isTutorial || isOffered) After(ContinueDelay, EnableContinueButton);
        else EnableContinueButton();
        if (!isOffered) return;

        int? multiplier = RewardedVideo.Amount(Placement);
        rewardMultiply.Text = $"x{multiplier}";
        rewardNewToken.Text = $"{_totalReward * multiplier}";
        // Shows an icon only for what this race has actually brought, since multiplying 0 gives
        // nothing.
        tokenIconAdsReward.SetActive(_totalReward > 0);
        coinIconAdsReward.SetActive(_coinReward > 0);
        gemIconAdsReward.SetActive(_gemReward > 0);
        watchAdsButton.SetActive(Player.TokenLimit > 0);
        RewardedVideo.LogPrompt(Placement);
    }

    void EnableContinueButton() => continueButton.SetActive(true);
}
