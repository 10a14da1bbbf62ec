/*
 * Numbers the shop's sections from SpecialOffer at 0 to Coin at 4.
 */
namespace Tarvolt.Game;

// PENDING(shop)
public sealed class ShopView : UIView
{
    public enum ShopChildIndex { None = -1, SpecialOffer, DailyDeal, Kubik, Gem, Coin }
}
