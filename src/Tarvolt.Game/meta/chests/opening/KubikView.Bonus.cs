/*
 * Adds the video offer to the end of a chest. Finish runs once the cards are laid out and shows
 * the offer if OffersBonus allows it; OnWatchAdsClick starts the video, and the payout handler
 * draws one more card from the same chest, still held in _kubikResultData, and shows it.
 */
namespace Tarvolt.Game;

// The chests that are earned by playing offer one of their weapon cards a second time, for a video.
public sealed partial class KubikView
{
    const AdsPlacement Bonus = AdsPlacement.Open_Kubik;

    /// <summary>How long the offer is up before it can be turned down.</summary>
    const float OfferSeconds = 2f;

    public GameObject buttonAds = null!;

    public void OnWatchAdsClick()
    {
        buttonAds.SetActive(false);
        RewardedVideo.Watch(Bonus);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedVideo.HearPayouts(this, RewardedVideoAdRewardedEvent);
    }

    static bool OffersBonus(KubikResultData chest) => chest.Type is KubikType.Token or KubikType.Golden or KubikType.Quest
        && chest.Data.Any(card => ItemID.IsWeapon(card.id))
        && RewardedVideo.CanOffer(Bonus);

    void Finish(KubikResultData chest)
    {
        bool offersBonus = OffersBonus(chest);
        buttonAds.SetActive(offersBonus);
        buttonClose.SetActive(true);
        // With an offer up, the close button is visible but dead for OfferSeconds; without one it
        // works at once. The delay ends on its own, whether or not the video is watched.
        buttonClose.Interactable = !offersBonus;
        if (!offersBonus) return;
        RewardedVideo.LogPrompt(Bonus);
        StartRoutine(Later(OfferSeconds, () => buttonClose.Interactable = true));
    }

    void RewardedVideoAdRewardedEvent(PlacementInfo placement)
    {
        RewardedVideo.LogPayout(placement);
        // Payouts of other placements go no further than the log.
        if (!placement.Is(Bonus)) return;
        if (_kubikResultData is not { } chest)
        {
            Log.Error("No kubik data to random card");
            return;
        }

        RewardedVideo.CountWatched();
        if (KubikManager.Instance.RandomACardInList(chest, RewardedVideo.Source(Bonus)) is not { } card) return;
        RewardScreens.ShowReward(card.id, card.amount);
        AnalyticsManager.LogAdsRewarded(placement.placementName);
    }
}
