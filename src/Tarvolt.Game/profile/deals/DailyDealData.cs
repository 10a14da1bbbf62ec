namespace Tarvolt.Game;

/// <summary>
/// A card of the shop's deals. It reads whatever is in its slot now, so it stays
/// valid when the deals are renewed.
/// </summary>
public sealed record DailyDealData(int dealSlot)
{
    static readonly ShopDealAttribute EmptySlot = new() { dealType = (int)DailyDealType.Weapon, isLocked = true };

    public int dealID => Deal.dealID;
    public DailyDealType dealType => Deal.Type;
    public int dealItem => Deal.dealItem;
    public int amountItem => Deal.amountItem;
    public int price => Deal.price;
    public PriceType priceType => Deal.Currency;
    public bool isLocked => Deal.isLocked;
    public bool isBuyed => Deal.isBuyed;
    public int LevelUnlockAt => Deals.GetLevelUnlockedAt(dealSlot);
    public bool isRewardClaim => Deals.isRewardClaim();
    public bool AdsAvailable => dealType == DailyDealType.Free && RewardedVideo.CanOffer(AdsPlacement.FreeDailyDeal);

    static ShopDealDataManager Deals => ShopManager.Instance.DailyDeal;

    ShopDealAttribute Deal => Deals.GetDealData(dealSlot) ?? EmptySlot;
}
