namespace Tarvolt.Game;

// What can be done with the previewed part: pick it, buy it, or try it for a video.
public sealed partial class CustomizationView
{
    /// <summary>The previewed part's name and its buttons.</summary>
    public GameObject offerPanel = null!;

    public Label DecorName = null!;
    public Label DecorRarity = null!;
    public Button PickBtn = null!;
    public Label PickLabel = null!;
    public Button ButtonEvent = null!;
    public PurchaseUI ButtonPurchase = null!;

    /// <summary>Holds <see cref="TextTrialNotice"/>, and is hidden unless a trial is running or on offer.</summary>
    public GameObject trialLine = null!;

    public Label TextTrialNotice = null!;

    /// <summary>The part of the open tab, as against its colour.</summary>
    PartKind Part => _touched.Carrier ?? _touched;

    /// <summary>The colour that goes with the part, where it has one that can be seen.</summary>
    PartKind? VisibleColor => Outfit.RowOf(Part)?.Listing.TakesColor == true ? Part.ColorKind : null;

    /// <summary>What the buttons are about. A locked part goes before its colour, which comes free with it.</summary>
    PartKind Offered
    {
        get
        {
            if (!Outfit.IsAvailable(Part)) return Part;
            return VisibleColor is { } color && Outfit.RowOf(color)?.IsOwned == false ? color : _touched;
        }
    }

    public void OnPickClick()
    {
        Outfit.Save();
        Redraw();
    }

    public void OnClickedPurchaseButton() => CustomizationManager.Instance.ProcessPurchase(bought =>
    {
        if (bought) OnPickClick();
    });

    public void OnClickedTryButton() => RewardedVideo.WatchUnlessCapped(Offered.Placement);

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedVideo.HearPayouts(this, RewardedVideoAdRewardedEvent);
    }

    static string TrialText(int? matchesLeft, AdsPlacement placement) => (matchesLeft, RewardedVideo.Amount(placement)) switch
    {
        ({ } left, _) => GarageMenu.Matches(left),
        (_, > 0 and var offered) => $"{offered} Match(es)",
        var (_, offered) => $"{offered} ",
    };

    void RewardedVideoAdRewardedEvent(PlacementInfo payout)
    {
        var placement = RewardedVideo.Identify(payout);
        var tried = PartKind.All.Where(kind => kind.Placement == placement).ToList();
        if (tried.Count == 0) return;
        RewardedVideo.CountWatched();
        foreach (var kind in tried)
        {
            kind.StartTrial(Outfit[kind], payout.rewardAmount);
            if (kind.ColorKind is { } color) color.Grant(Outfit[color]);
        }

        OnPickClick();
    }

    void ShowOffer()
    {
        var kind = Offered;
        var (part, offered) = (Outfit.RowOf(Part), Outfit.RowOf(kind));
        offerPanel.SetActive(part is not null && offered is not null);
        if (part is null || offered is null) return;
        ShowName(part.Listing);

        var price = offered.Listing;
        bool available = Outfit.IsAvailable(kind);
        bool forSale = !available && price.PriceType != PriceType.EVENT;
        SetActivePickBtn(!Outfit.IsSaved);
        PickBtn.SetActive(available);
        ButtonEvent.SetActive(!available && !forSale);
        ButtonPurchase.SetUpPurchaseButton(price.PriceType, price.Price);
        ButtonPurchase.EnablePurchaseButton(forSale);

        int? matchesLeft = kind.MatchesLeft(offered.Id);
        TextTrialNotice.Text = TrialText(matchesLeft, kind.Placement);
        trialLine.SetActive(forSale || matchesLeft is not null);

        int? bonusColor = kind.ColorKind is { } color ? Outfit[color] : null;
        if (forSale) CustomizationManager.Instance.SetupPurchaseInfo(kind, price.PriceType, price.Price, offered.Id, bonusColor);
    }

    void ShowName(PartListing part)
    {
        bool named = part.Name != PartListing.None;
        DecorName.Text = named && VisibleColor is { } color ? $"{Outfit.RowOf(color)?.Listing.Name} {part.Name}" : part.Name;
        ItemLook.NameRarity(DecorRarity, part.Rarity);
    }

    void SetActivePickBtn(bool active)
    {
        PickBtn.Image?.Sprite = ItemLook.Common(active ? "BT_Yellow" : "BT_Gray");
        PickLabel.Text = active ? "Pick" : "Picked";
        PickBtn.Interactable = active;
    }
}
