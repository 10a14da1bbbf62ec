namespace Tarvolt.Game;

/// <summary>The shop's daily deals, and the countdown that renews them.</summary>
public sealed class DailyDealShopView() : ShopSection<DailyDealData>(CardTemplate)
{
    public const string CardTemplate = "DailyDealCardPrefab";

    public Label textCountDownRenewDeal = null!;

    // The entries stand for slots, so they outlast a renewal.
    protected override IReadOnlyList<DailyDealData> Entries => ShopManager.Instance.listDailyDeal;

    static ShopDealDataManager Deals => ShopManager.Instance.DailyDeal;

    public void InitDailyDeal() => InitList();

    /// <summary>Deals that ran out while the shop was closed are renewed before they are seen.</summary>
    public override void UpdateListView()
    {
        Tick();
        base.UpdateListView();
    }

    protected override void OnEnable()
    {
        Deals.OnDealsChanged += listView.RefreshShown;
        Every(1, 1, Tick);
    }

    protected override void OnDisable()
    {
        Deals.OnDealsChanged -= listView.RefreshShown;
        CancelTimedCalls();
    }

    void Tick()
    {
        if (new Countdown(Deals.GetTimeRefresh()).IsOver) Deals.ManualRenewShopDeal();
        textCountDownRenewDeal.Text = $"{new Countdown(Deals.GetTimeRefresh())}";
    }
}
