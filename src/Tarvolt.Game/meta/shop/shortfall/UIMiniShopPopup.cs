namespace Tarvolt.Game;

/// <summary>
/// Opens when coins are short, offers two packs and a video, and closes once nothing is missing.
/// Its parameter is a <see cref="MiniShopData"/>.
/// </summary>
public sealed class UIMiniShopPopup() : ShortfallPopup(AdsPlacement.CoinMiniShop)
{
    public const int FewestCoins = 300;
    public const int MostCoins = 699;
    const int AverageCoins = 500;

    /// <summary>For each of these that the player's gems exceed, the packs offered are one size larger.</summary>
    static readonly int[] GemBrackets = [100, 300];

    public List<MiniShopCard> miniShopCard = [];
    public Label title = null!;
    public Button buttonWatchAds = null!;

    int _goldMissing;

    MiniShopData? ItemData => Parameter as MiniShopData;

    public void ResetUIAfterPurchased(int coinAdded)
    {
        _goldMissing -= coinAdded;
        if (_goldMissing > 0)
        {
            SetUpMiniShop();
            return;
        }

        RefreshAskingPopup();
        Hide();
    }

    protected override void OnShowing()
    {
        _goldMissing = ItemData?.goldMissing ?? 0;
        RewardedVideo.LogPrompt(Placement);
        SetUpMiniShop();
    }

    protected override void PayForVideo()
    {
        var coins = Rng.Range(FewestCoins, MostCoins + 1);
        if (coins < AverageCoins) Player.AddCoinToPoolReward(AverageCoins - coins, save: false);
        if (Player.IsCoinRewardAvailable)
        {
            coins = PlayerPropertyManager.COIN_REWARD_POOL;
            Hide();
            Player.ResetCoinPoolReward();
        }
        else
        {
            RewardScreens.ShowAlert($"You got {coins} coins", AlertType.Normal);
            Player.AddCoin(coins, Source, showImage: true);
        }

        ResetUIAfterPurchased(coins);
    }

    void SetUpMiniShop()
    {
        title.Text = $"Need <color=yellow>{_goldMissing}</color> Coins?";
        buttonWatchAds.Interactable = RewardedVideo.CanOffer(Placement);
        var packs = ShopManager.Instance.listCoins.Skip(GemBrackets.Count(gems => Player.Gem > gems));
        var offered = packs.ToList();
        for (int i = 0; i < miniShopCard.Count; i++)
        {
            // The shop's table may hold fewer packs than there are cards.
            miniShopCard[i].SetActive(i < offered.Count);
            if (i < offered.Count) miniShopCard[i].SetMiniShopCardAttribute(offered[i]);
        }
    }

    void RefreshAskingPopup()
    {
        if (ItemData?.uiPopupName is { } name && UIManager.Instance.PopupManager.GetPopup(name) is UpgradePopup upgrade)
            upgrade.ChangeCoinRequireTextColor();
        else
            Log.Info("No data match");
    }
}
