namespace Tarvolt.Game;

/// <summary>The shop: one page of five sections that scrolls sideways. It also pays out the videos of its cards.</summary>
public sealed class ShopView : UIView
{
    public CoinsShopView coinShopView = null!;
    public GemsShopView gemsShopView = null!;
    public KubikShopView kubikShopView = null!;
    public DailyDealShopView dailyDealShopView = null!;
    public SpecialOfferView specialOfferView = null!;
    public ScrollView scrollRect = null!;
    public float time = 1;
    public Ease ease = Ease.OutExpo;
    public float delayTime = 1;

    Tween? _scrolling;

    /// <summary>The view's parameter: the place of a section among the children of the page.</summary>
    public enum ShopChildIndex
    {
        None = -1,
        SpecialOffer,
        DailyDeal,
        Kubik,
        Gem,
        Coin,
    }

    static PlayerPropertyManager Player => PlayerDataManager.Instance.Property;

    /// <summary>The button of a card that costs a video: green and shining while there is one, else grey.</summary>
    public static void DrawVideoButton(Image face, ShineEffect shine, bool canWatch)
    {
        face.Sprite = ItemLook.Common(canWatch ? "BT_Green" : "BT_Gray");
        shine.Enabled = canWatch;
    }

    public void OnButtonWatchAdsClicked(AdsPlacement placement)
    {
        if (IsShopVideo(placement)) RewardedVideo.Watch(placement);
    }

    public void PurchaseShopKubikById(KubikType kind, int price)
    {
        if (!Player.TryPay(PriceType.GEM, price, $"BuyKubik{kind}")) return;

        RewardScreens.OpenChest(kind);
        AnalyticsManager.LogEvent(AnalyticEventID.buy_kubik, AnalyticParam.type, $"{kind}");
    }

    protected override void OnInit()
    {
        coinShopView.InitList();
        gemsShopView.InitList();
        kubikShopView.InitKunikList();
        dailyDealShopView.InitDailyDeal();
        specialOfferView.InitBundleList();
    }

    protected override void OnShowing()
    {
        RewardedVideo.LogPrompt("Shop");
        RefreshCards();
    }

    // Also called when the shop is asked for while it is shown.
    protected override void OnShown()
    {
        if (Parameter is ShopChildIndex section and not ShopChildIndex.None) ScrollTo(section);
    }

    protected override void OnHidden()
    {
        _scrolling?.Kill();
        scrollRect.HorizontalPosition = 0;
    }

    protected override void OnEnable() => RewardedVideo.Paid += OnVideoPaid;

    protected override void OnDisable() => RewardedVideo.Paid -= OnVideoPaid;

    static bool IsShopVideo(AdsPlacement placement) =>
        placement is AdsPlacement.Free_Gem or AdsPlacement.Free_Coin or AdsPlacement.Free_Kubik or AdsPlacement.FreeDailyDeal;

    static void Pay(AdsPlacement placement, int amount)
    {
        switch (placement)
        {
            case AdsPlacement.Free_Kubik:
                RewardScreens.OpenChest(KubikType.Free);
                break;
            case AdsPlacement.FreeDailyDeal:
                ShopManager.Instance.DailyDeal.PurchaseFreeDailyRewardByAds();
                break;
            default:
                var currency = placement == AdsPlacement.Free_Gem ? ItemID.GEM : ItemID.COIN;
                Player.AddCurrency(currency, amount, RewardedVideo.Source(placement));
                RewardScreens.ShowReward(currency, amount);
                break;
        }
    }

    void OnVideoPaid(PlacementInfo payout)
    {
        if (RewardedVideo.Identify(payout) is not { } placement || !IsShopVideo(placement)) return;

        RewardedVideo.CountWatched();
        Pay(placement, payout.rewardAmount);
        AnalyticsManager.LogAdsRewarded($"{placement}");
        ShopManager.Instance.UpdateShopNotice();

        // That may have been the placement's last video.
        RefreshCards();
    }

    void RefreshCards()
    {
        coinShopView.UpdateListView();
        gemsShopView.UpdateListView();
        kubikShopView.UpdateListView();
        dailyDealShopView.UpdateListView();
    }

    /// <summary>Brings a section to the middle of the screen or, if it is wider than that, its start to the left edge.</summary>
    void ScrollTo(ShopChildIndex index)
    {
        var page = scrollRect.Content;
        Layout.Rebuild(page);
        var section = page.Transform.Child((int)index).Rect();
        if (scrollRect.Range.X <= 0) return;

        var start = section.Transform.LocalPosition.X + section.Area.Min.X - page.Area.Min.X;
        var margin = Math.Max(page.Require<LayoutGroup>().Padding.Left, (scrollRect.Viewport.Width - section.Width) / 2);
        var offset = section.GameObject.IsActive ? start - margin : 0;
        _scrolling?.Kill();
        _scrolling = Tween.Value(this, () => scrollRect.HorizontalPosition, Scalar.Clamp01(offset / scrollRect.Range.X), time,
            position => scrollRect.HorizontalPosition = position).Eased(ease).Delayed(delayTime);
    }
}
