namespace Tarvolt.Game;

/// <summary>Tops up an allowance that has run out, for gems or for a video.</summary>
public abstract class RefillPopup : VideoPopup
{
    public Button buttonBuy = null!;
    public Button buttonWatchAds = null!;
    public Label textPriceGem = null!;

    int _amount;
    int _price;

    protected static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    protected abstract AdsPlacement Placement { get; }

    /// <summary>What analytics is told that the gems were spent on.</summary>
    protected abstract string Sink { get; }

    public void OnBuyByGemClick()
    {
        if (GarageMenu.HasGemsFor(_price)) RewardScreens.ConfirmGemPurchase(_price, Buy);
    }

    public void OnButtonWatchAdsClicked() => RewardedVideo.Watch(Placement);

    /// <summary>Adds to the allowance and saves.</summary>
    protected abstract void Refill(int amount);

    protected void ShowOffers(int amount, Label amountLabel, int price, Label videoAmountLabel)
    {
        (_amount, _price) = (amount, price);
        amountLabel.Text = $"+{amount}";
        textPriceGem.Text = $"{price}";
        videoAmountLabel.Text = $"+{RewardedVideo.Amount(Placement)}";
        buttonWatchAds.Interactable = RewardedVideo.CanOffer(Placement);
        RewardedVideo.LogPrompt(Placement);
    }

    protected static TimeSpan TimeLeft(long? milliseconds) => TimeSpan.FromMilliseconds(Math.Max(0, milliseconds ?? 0));

    protected override void RewardedVideoAdRewardedEvent(PlacementInfo placement)
    {
        if (!placement.Is(Placement)) return;
        RewardedVideo.LogRewarded(placement.placementName);
        RewardedVideo.CountWatched();
        Refill(placement.rewardAmount);
        Hide();
    }

    void Buy()
    {
        // The balance may have changed while the question was open.
        if (!GarageMenu.HasGemsFor(_price)) return;
        Property.SubGem(_price, Sink, save: false);
        Refill(_amount);
        Hide();
    }
}
