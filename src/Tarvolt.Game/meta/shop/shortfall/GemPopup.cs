/*
 * Pays out gems for a watched video, keeping a pool for low rolls. The base class calls
 * PayForVideo once a reward for this popup's placement arrives.
 */
namespace Tarvolt.Game;

/// <summary>Opens when gems are short, and leads to the shop's gems or to a video.</summary>
public sealed class GemPopup() : ShortfallPopup(AdsPlacement.GemMiniShop)
{
    public const int FewestGems = 3;
    public const int MostGems = 6;
    const int AverageGems = 5;

    public void OnClickGoToShopBtn()
    {
        RewardedVideo.LogPrompt(Placement);
        UIManager.Instance.PopupManager.HideAllDialog();
        Hide();
        GarageSceneManager.Instance.ShowView(UIViewName.ShopUI, ShopView.ShopChildIndex.Gem);
    }

    protected override void PayForVideo()
    {
        // Rolls 3 to 6. A roll of 3 puts 2 gems into the pool, while 5 or 6 puts in none.
        var gems = Rng.Range(FewestGems, MostGems + 1);
        if (gems < AverageGems) Player.AddGemToPoolReward(AverageGems - gems, save: false);
        // With the pool full, its payout replaces this roll, which is not added as well.
        if (Player.IsGemRewardAvailable)
        {
            Hide();
            Player.ResetGemPoolReward();
            return;
        }

        RewardScreens.ShowAlert($"You got {gems} gems", AlertType.Normal);
        Player.AddGem(gems, Source, showImage: true);
    }
}
