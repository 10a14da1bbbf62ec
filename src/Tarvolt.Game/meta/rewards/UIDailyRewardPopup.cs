/*
 * Lists the calendar's days and closes once today's reward is claimed. Each showing rebuilds the
 * day list, and the recycling list then asks GetRewardItemByIndex for the tiles it needs. The
 * claim button pays the plain reward, while a video pays the doubled one when its payout event
 * arrives. Both end in Claim, which hides the popup.
 */
namespace Tarvolt.Game;

/// <summary>The login calendar, where today's reward is claimed as it is, or doubled for a video.</summary>
public sealed class UIDailyRewardPopup : VideoPopup
{
    public const string TileTemplate = "DayTile";

    const AdsPlacement Placement = AdsPlacement.Daily_Reward;

    public RecyclingList listReward = null!;
    public Button adsButton = null!;
    public Button claimButton = null!;
    public Label textClaimBtn = null!;

    List<DailyRewardCardData> _listDailyReward = [];

    static DailyRewardDataManager Calendar => PlayerDataManager.Instance.DailyReward;

    public void OnClickClaimButton() => Claim(doubled: false);

    public void OnButtonWatchAdsClicked() => RewardedVideo.Watch(Placement);

    /// <summary>
    /// Starts empty, because the days are only read when the popup is showing.
    /// </summary>
    protected override void OnInit() => listReward.Init(0, GetRewardItemByIndex);

    protected override void OnShowing()
    {
        bool canClaim = Calendar.canClaimDailyReward;
        // The video only doubles a claim, so it is not offered once today's reward is taken.
        bool offersVideo = canClaim && Calendar.canGetAdsReward;
        adsButton.SetActive(offersVideo);
        textClaimBtn.Text = canClaim ? "Claim" : "Close";
        claimButton.Image?.Sprite = ItemLook.Common(canClaim ? "BT_Yellow" : "BT_Blue");
        if (offersVideo) RewardedVideo.LogPrompt(Placement);

        // The last claim of a calendar replaces it with another, which may be of another length.
        _listDailyReward = [.. Calendar.GetAllData().Keys.Select(key => new DailyRewardCardData(key))];
        // The count goes first, so that the refresh draws tiles for the new calendar's length.
        listReward.SetItemCount(_listDailyReward.Count);
        listReward.RefreshShown();
    }

    protected override void RewardedVideoAdRewardedEvent(PlacementInfo placement)
    {
        // Payouts of other placements are also heard here and must not claim the day.
        if (!placement.Is(Placement)) return;
        RewardedVideo.LogRewarded(placement.placementName);
        RewardedVideo.CountWatched();
        Claim(doubled: true);
    }

    void Claim(bool doubled)
    {
        Calendar.OnGetRewardItem(doubled);
        Hide();
    }

    RecycledItem? GetRewardItemByIndex(RecyclingView listView, int index)
    {
        // An index outside the current days gets no tile.
        if (_listDailyReward.ElementAtOrDefault(index) is not { } day) return null;
        var item = listView.NewItem(TileTemplate);
        item.GetInChildren<DailyRewardCardUI>()?.SetUpRewardUI(day);
        return item;
    }
}
