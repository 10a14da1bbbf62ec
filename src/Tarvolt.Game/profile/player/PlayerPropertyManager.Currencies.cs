namespace Tarvolt.Game;

// Coins, gems, race tokens and victory tokens, and the two hidden reward pools.
public sealed partial class PlayerPropertyManager
{
    public const int COIN_REWARD_POOL = 5000;
    public const int GEM_REWARD_POOL = 50;

    const int DuplicatePriceDivisor = 10;
    const int DuplicateCoinsPerGem = 100;
    const int MaxDuplicateCoinsForGems = 5000;

    /// <summary>The new balance, whether coins should be seen flying in, and where they came from.</summary>
    public event Action<int, bool, CurrencyFrom>? OnCoinChanged;

    /// <summary>The new balance, whether gems should be seen flying in, and where they came from.</summary>
    public event Action<int, bool, CurrencyFrom>? OnGemChanged;

    public event Action<int>? OnTokenChanged;
    public event Action<int>? OnVictoryTokenChanged;

    public int Coin => _data.Coin;
    public int Gem => _data.Gem;
    public int Token => _data.Token;
    public int VictoryToken => _data.VictoryToken;
    public int CoinRewarded => _data.CoinRewarded;
    public int GemRewarded => _data.GemRewarded;
    public bool IsCoinRewardAvailable => CoinRewarded >= COIN_REWARD_POOL;
    public bool IsGemRewardAvailable => GemRewarded >= GEM_REWARD_POOL;

    public bool AddCoin(int amount, string source, bool save = true, bool showImage = false, CurrencyFrom from = default) =>
        Earn(PriceType.COIN, amount, source, save, showImage, from);

    public bool AddGem(int amount, string source, bool save = true, bool showImage = false, CurrencyFrom from = default) =>
        Earn(PriceType.GEM, amount, source, save, showImage, from);

    public bool AddToken(int amount, string source, bool save = true) => Earn(PriceType.TOKEN, amount, source, save);

    public bool AddVictoryToken(int amount, string source, bool save = true) =>
        Earn(PriceType.VICTORY_TOKEN, amount, source, save);

    public bool SubCoin(int amount, string sink, bool save = true) => Spend(PriceType.COIN, amount, sink, save);

    public bool SubGem(int amount, string sink, bool save = true) => Spend(PriceType.GEM, amount, sink, save);

    public bool SubToken(int amount, string sink, bool save = true) => Spend(PriceType.TOKEN, amount, sink, save);

    public bool SubVictoryToken(int amount, string sink, bool save = true) => Spend(PriceType.VICTORY_TOKEN, amount, sink, save);

    /// <summary>Adds gems, coins, race tokens or victory tokens by their item id. False for any other id.</summary>
    public bool AddCurrency(
        int id, int amount, string source, bool save = true, bool showImage = false, CurrencyFrom from = default) =>
        id is >= ItemID.GEM and <= ItemID.VICTORY_TOKEN && Earn((PriceType)id, amount, source, save, showImage, from);

    /// <param name="askToBuy">Opens the mini shop when coins are short.</param>
    /// <param name="name">The popup to refresh once the mini shop has made up the difference.</param>
    public bool IsEnoughCoin(int amount, bool askToBuy = false, UIPopupName? name = null)
    {
        if (Coin >= amount) return true;
        if (askToBuy) RewardScreens.ShowPopup(UIPopupName.MiniShop, new MiniShopData(amount - Coin, name));
        return false;
    }

    public bool IsEnoughGem(int amount, bool showPopupGem = false)
    {
        if (Gem >= amount) return true;
        if (showPopupGem) RewardScreens.ShowPopup(UIPopupName.GemPopup);
        return false;
    }

    public bool IsEnoughToken(int amount) => Token >= amount;

    public bool IsEnoughVictoryToken(int amount) => VictoryToken >= amount;

    /// <summary>
    /// Tests a price in coins or, for every other price type, in gems, and offers more
    /// of them when they are short.
    /// </summary>
    public bool CanPay(PriceType type, int price) =>
        type == PriceType.COIN ? IsEnoughCoin(price, askToBuy: true) : IsEnoughGem(price, showPopupGem: true);

    /// <summary>Takes the price and saves, if <see cref="CanPay"/> holds at this very moment.</summary>
    public bool TryPay(PriceType type, int price, string sink) =>
        CanPay(type, price) && (type == PriceType.COIN ? SubCoin(price, sink) : SubGem(price, sink));

    /// <summary>Pays coins for a cosmetic part that is owned already. The caller saves.</summary>
    public void AddCoinDuplicateKubik(int price, int priceType, int id) =>
        AddCoin(DuplicateValue(price, priceType), $"Duplicate_{id}", save: false);

    /// <summary>The coins that a second copy of a cosmetic part is worth.</summary>
    public static int DuplicateValue(int price, int priceType)
    {
        var share = price / DuplicatePriceDivisor;
        return priceType == (int)PriceType.GEM ? Math.Clamp(share * DuplicateCoinsPerGem, 1, MaxDuplicateCoinsForGems) : share;
    }

    public bool AddCoinToPoolReward(int amount, bool save = true)
    {
        if (amount < 0) return false;
        _data.CoinRewarded = Saturating.Add(_data.CoinRewarded, amount);
        return Changed(save);
    }

    public bool AddGemToPoolReward(int amount, bool save = true)
    {
        if (amount < 0) return false;
        _data.GemRewarded = Saturating.Add(_data.GemRewarded, amount);
        return Changed(save);
    }

    /// <summary>Pays out the coin pool if it is full.</summary>
    public bool ResetCoinPoolReward(bool save = true)
    {
        if (!IsCoinRewardAvailable) return false;
        _data.CoinRewarded -= COIN_REWARD_POOL;
        RewardScreens.ShowReward(ItemID.COIN, COIN_REWARD_POOL);
        return AddCoin(COIN_REWARD_POOL, "Coin reward pool", save, showImage: true);
    }

    /// <summary>Pays out the gem pool if it is full.</summary>
    public bool ResetGemPoolReward(bool save = true)
    {
        if (!IsGemRewardAvailable) return false;
        _data.GemRewarded -= GEM_REWARD_POOL;
        RewardScreens.ShowReward(ItemID.GEM, GEM_REWARD_POOL);
        return AddGem(GEM_REWARD_POOL, "Gem reward pool", save, showImage: true);
    }

    bool Earn(PriceType currency, int amount, string source, bool save, bool showImage = false, CurrencyFrom from = default)
    {
        if (amount < 0) return false;
        EconomyLog.Earned(currency.ToString(), amount, source);
        ChangeBalance(currency, amount, showImage, from);
        return Changed(save);
    }

    bool Spend(PriceType currency, int amount, string sink, bool save)
    {
        if (amount < 0) return false;
        EconomyLog.Spent(currency.ToString(), amount, sink);
        ChangeBalance(currency, -amount, showImage: false, CurrencyFrom.None);
        return Changed(save);
    }

    // Balances stop at the largest int: past it they would wrap to a debt.
    void ChangeBalance(PriceType currency, int change, bool showImage, CurrencyFrom from)
    {
        switch (currency)
        {
            case PriceType.COIN:
                _data.Coin = Saturating.Add(_data.Coin, change);
                OnCoinChanged?.Invoke(Coin, showImage, from);
                break;
            case PriceType.GEM:
                _data.Gem = Saturating.Add(_data.Gem, change);
                OnGemChanged?.Invoke(Gem, showImage, from);
                break;
            case PriceType.TOKEN:
                _data.Token = Saturating.Add(_data.Token, change);
                OnTokenChanged?.Invoke(Token);
                break;
            case PriceType.VICTORY_TOKEN:
                _data.VictoryToken = Saturating.Add(_data.VictoryToken, change);
                OnVictoryTokenChanged?.Invoke(VictoryToken);
                break;
        }
    }
}
