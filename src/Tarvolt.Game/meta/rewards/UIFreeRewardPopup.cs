/*
 * Offers three video rewards and grants the one whose payout comes in. A button only starts the
 * video; the grant waits for RewardedVideoAdRewardedEvent, which works out the placement, then
 * opens a chest or adds currency and announces it. Button states and amounts are read anew at each
 * showing.
 */
namespace Tarvolt.Game;

/// <summary>Offers a chest, gems and coins, each for a video.</summary>
public sealed class UIFreeRewardPopup : VideoPopup
{
    public Button buttonFreeKubik = null!;
    public Button buttonFreeGem = null!;
    public Button buttonFreeCoin = null!;
    public Label textKubik = null!;
    public Label textGem = null!;
    public Label textCoin = null!;

    public void OnButtonWatchAdsClicked(AdsPlacement rewardType)
    {
        if (IsOffered(rewardType)) RewardedVideo.Watch(rewardType);
    }

    protected override void OnShowing()
    {
        ShowOffer(AdsPlacement.Free_Kubik, buttonFreeKubik, textKubik);
        ShowOffer(AdsPlacement.Free_Gem, buttonFreeGem, textGem);
        ShowOffer(AdsPlacement.Free_Coin, buttonFreeCoin, textCoin);
    }

    protected override void RewardedVideoAdRewardedEvent(PlacementInfo placement)
    {
        // Hidden before the placement is examined, so any payout heard here closes the popup, and
        // the reward screens open after it has begun to hide.
        Hide();
        var identified = RewardedVideo.Identify(placement, "Cannot find this placement, default is free coin");
        // A payout that cannot be identified, or that is not one of these three offers, grants
        // nothing.
        if (identified is not { } paid || !IsOffered(paid)) return;

        RewardedVideo.CountWatched();
        // IsOffered leaves three cases, so what is neither chest nor gems is coins. The source of
        // a gem grant reads "AdsFree_Gem".
        if (paid == AdsPlacement.Free_Kubik) RewardScreens.OpenChest(KubikType.Free);
        else Grant(paid == AdsPlacement.Free_Gem ? ItemID.GEM : ItemID.COIN, placement.rewardAmount, $"Ads{paid}");
        AnalyticsManager.LogAdsRewarded(paid.ToString());
    }

    static bool IsOffered(AdsPlacement placement) =>
        placement is AdsPlacement.Free_Kubik or AdsPlacement.Free_Gem or AdsPlacement.Free_Coin;

    static void ShowOffer(AdsPlacement placement, Button button, Label amount)
    {
        button.Interactable = RewardedVideo.CanOffer(placement);
        amount.Text = $"x{RewardedVideo.Amount(placement)}";
    }

    static void Grant(int currency, int amount, string source)
    {
        PlayerDataManager.Instance.Property.AddCurrency(currency, amount, source);
        RewardScreens.ShowReward(currency, amount);
    }
}
