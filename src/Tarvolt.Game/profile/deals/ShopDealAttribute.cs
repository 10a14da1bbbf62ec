namespace Tarvolt.Game;

/// <summary>The deal in one slot.</summary>
public sealed class ShopDealAttribute
{
    /// <summary>The table row that it was drawn from.</summary>
    public int dealID { get; set; }

    /// <summary>The number of a <see cref="DailyDealType"/>.</summary>
    public int dealType { get; set; }

    public int dealItem { get; set; }
    public int amountItem { get; set; }
    public int price { get; set; }

    /// <summary>The number of a <see cref="PriceType"/>. Anything but coins is paid in gems.</summary>
    public int priceType { get; set; }

    public bool isLocked { get; set; }
    public bool isBuyed { get; set; }

    public DailyDealType Type => (DailyDealType)dealType;
    public PriceType Currency => (PriceType)priceType == PriceType.COIN ? PriceType.COIN : PriceType.GEM;
}
