/*
 * Keeps track of which special offers have been taken, and grants them. InitData reads the saved
 * section and adds an entry for each offer in the table; before it runs there is nothing to list
 * or take. TakeOffer finds the untaken entry, hands out the rewards, sets the flag, saves and
 * raises OnOfferTaken, in that order.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The special offers, each of which a player can take once.</summary>
public sealed class SpecialOfferDataManager
{
    public const string RemoveInterstitialsProductID = "remove_interstitials";

    SpecialOfferDataModel _bundleData = new();

    /// <summary>After an offer has been marked as taken, so that its card can say so.</summary>
    public event Action? OnOfferTaken;

    public void InitData(string text)
    {
        _bundleData =
            SectionText.Read<SpecialOfferDataModel>(text, FileDataName.SpecialOffers, "Cannot parse special offer Data") ?? new();
        // TryAdd leaves a saved entry as it is, so a taken offer stays taken, while an offer new
        // to the table starts as not taken.
        foreach (var offer in configSpecialOffer.GetAllConfig())
            _bundleData.Data.TryAdd(offer.ID, new() { productID = offer.ProductID });
        Save();
    }

    public IReadOnlyDictionary<int, BundleData> GetAllBundle() => _bundleData.Data;

    public BundleData? GetBundleData(int id) => _bundleData.Data.GetValueOrDefault(id);

    /// <summary>
    /// A saved id whose row is no longer in the table gives null, which OfType drops.
    /// </summary>
    public IEnumerable<ConfigSpecialOfferRecord> ListAvailableBundle() => GetAllBundle()
        .Where(bundle => !bundle.Value.purchased)
        .Select(bundle => configSpecialOffer.GetConfigByID(bundle.Key))
        .OfType<ConfigSpecialOfferRecord>();

    /// <summary>Grants an offer and marks it as taken. False when it has been taken before.</summary>
    public bool TakeOffer(int id)
    {
        // Stops for an id with no entry, one already taken or one with no row, so PurchaseOffer
        // can index the entry without a check.
        if (GetBundleData(id) is not { purchased: false } || configSpecialOffer.GetConfigByID(id) is not { } offer) return false;
        AddRewardByProductID(offer.ProductID);
        PurchaseOffer(id);
        return true;
    }

    void PurchaseOffer(int id)
    {
        _bundleData.Data[id].purchased = true;
        Save();
        OnOfferTaken?.Invoke();
    }

    static void AddRewardByProductID(string productID)
    {
        if (configSpecialOffer.GetConfigByProductId(productID) is not { } offer) return;
        var player = PlayerDataManager.Instance.Property;
        var source = $"Bundle{offer.Name}";
        // This pack grants only the ad removal and its gems. SpecialOfferDetails hides the other
        // amounts by the same test, so change both together.
        if (productID == RemoveInterstitialsProductID)
        {
            player.RemoveInterstitialAds();
            player.AddGem(offer.Gem, source, showImage: true);
            return;
        }

        if (offer.Coin != 0) player.AddCoin(offer.Coin, source, save: false, showImage: true);
        if (offer.Gem != 0) player.AddGem(offer.Gem, source, save: false, showImage: true);
        if (offer.Token != 0) player.AddToken(offer.Token, source, save: false);
        player.SavePlayerData();

        // Exactly two numbers are needed, the amount first: 5 and 2 give five cards of a car of
        // rarity 2. Any other count grants nothing.
        if (NumberList.Parse(offer.NewCar) is [var cards, var rarity]) AddRandomCarByRarity((Rarity)rarity, cards, source);
        if (NumberList.Parse(offer.Kubik) is [var count, var kind]) RewardScreens.OpenChest((KubikType)kind, count);
    }

    static void AddRandomCarByRarity(Rarity rarity, int amount, string source)
    {
        var cars = configCar.GetAllCars().Where(car => car.Rarity == rarity).Select(car => car.id);
        if (RewardDraw.OneOf(cars, $"{rarity} car") is { } id) RewardScreens.GrantCards(id, amount, source);
    }

    void Save() => DataManager.Instance.SaveSpecialOfferData(SectionText.Write(_bundleData));
}
