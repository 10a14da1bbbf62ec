namespace Tarvolt.Game;

/// <summary>A chest in the shop. The free one costs a video, the others gems.</summary>
public sealed record ShopKubikCardData(ConfigShopKubikRecord config)
{
    public bool isAdsSlot => config.id == (int)KubikType.Free;
    public bool AdsAvailable => isAdsSlot && RewardedVideo.CanOffer(AdsPlacement.Free_Kubik);
}
