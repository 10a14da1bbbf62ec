/*
 * Joins an offer's table row to its saved state, looked up at each read, so that Purchased follows
 * a later TakeOffer.
 */
namespace Tarvolt.Game;

/// <summary>A special offer in the shop.</summary>
public sealed record SpecialOfferData(ConfigSpecialOfferRecord config)
{
    public bool Purchased => ShopManager.Instance.SpecialOffer.GetBundleData(config.ID)?.purchased == true;
    public bool IsAdsRemovePack => config.ProductID == SpecialOfferDataManager.RemoveInterstitialsProductID;
}
