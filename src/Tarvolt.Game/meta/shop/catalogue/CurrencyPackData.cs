namespace Tarvolt.Game;

/// <summary>A pack of coins or gems in the shop.</summary>
public abstract class CurrencyPackData(ConfigShopCurrencyRecord row, AdsPlacement placement)
{
    public ConfigShopCurrencyRecord config => row;

    /// <summary>The video for which an ad slot is taken.</summary>
    public AdsPlacement Placement => placement;

    public bool isAdsSlot => row.adSlot == 1;

    /// <summary>The table switches a tag off with a number in place of its colour.</summary>
    public bool hasTag => !int.TryParse(row.tagColor, out _);

    public bool AdsAvailable => isAdsSlot && RewardedVideo.CanOffer(placement);

    /// <summary>Empty for a pack that is no ad slot; null when the service does not know the placement.</summary>
    public string? AdsRewardAmount => isAdsSlot ? RewardedVideo.Amount(placement)?.ToString() : "";
}

/// <summary>A pack of coins.</summary>
public sealed class CoinsPackData(ConfigShopCurrencyRecord row) : CurrencyPackData(row, AdsPlacement.Free_Coin)
{
    public int GemCost => (int)MathF.Ceiling(config.price);
}

/// <summary>A pack of gems.</summary>
public sealed class GemsPackData(ConfigShopCurrencyRecord row) : CurrencyPackData(row, AdsPlacement.Free_Gem);
