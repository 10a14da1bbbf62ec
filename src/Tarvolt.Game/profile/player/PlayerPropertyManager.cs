using System.Globalization;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>
/// The player's name, level, currencies and allowances. Adding or taking a negative amount returns false and changes
/// nothing; taking does not test the balance, so ask one of the IsEnough methods first.
/// </summary>
public sealed partial class PlayerPropertyManager
{
    public const int MaxCarLevel = 16;

    // Almost full, so that a new player's first video brings the big payout.
    const int StartingCoinPool = 4750;
    const int StartingGemPool = 47;

    PlayerDataModel _data = new();

    /// <summary>The experience before and after a gain, ahead of any level-up.</summary>
    public event Action<int, int>? OnExpChanged;

    /// <summary>Once for each level gained, with the level that the player had before the whole gain.</summary>
    public event Action<int>? OnLevelChanged;

    public string UserId => _data.UID ?? "";
    public string Nickname => _data.NickName ?? "";
    public int Level => _data.Level;
    public int Exp => _data.Exp;
    public bool IsCompleteTutorial => _data.IsCompleteTutorial;
    public bool HasInterstitialAds => _data.HasInterstitialAds;

    /// <summary>The level at which the stats of the player's car are derived.</summary>
    public int CarLevel => Math.Clamp(Level, 1, MaxCarLevel);

    public void InitPlayerPropertyData(string text)
    {
        var saved = SectionText.Read<PlayerDataModel>(text, FileDataName.Player, "Cannot parse player props:");
        _data = saved ?? NewPlayer();
        if (saved == null) SavePlayerData();
        else CalculateFuelAndToken();
        ReportUserProperties();
    }

    public void SavePlayerData() => DataManager.Instance.SavePlayerData(SectionText.Write(_data));

    public void CompleteTutorial()
    {
        _data.IsCompleteTutorial = true;
        SavePlayerData();
    }

    public void RemoveInterstitialAds()
    {
        _data.HasInterstitialAds = false;
        SavePlayerData();
    }

    public bool AddExp(int amount, string source, bool save = true)
    {
        if (amount < 0) return false;
        var (oldExp, oldLevel) = (Exp, Level);
        _data.Exp = Saturating.Add(_data.Exp, amount);
        EconomyLog.Earned(nameof(PriceType.EXP), amount, source);
        OnExpChanged?.Invoke(oldExp, Exp);
        while (TryLevelUp()) OnLevelChanged?.Invoke(oldLevel);
        return Changed(save);
    }

    bool TryLevelUp()
    {
        var levels = configLevel;
        if (Level == int.MaxValue) return false;
        if (levels.GetLevelInfo(Level + 1) is not { expRequired: > 0 } next)
        {
            Log.Error($"Level {Level + 1} has no experience requirement");
            return false;
        }

        if (Exp < next.expRequired) return false;
        _data.Exp -= next.expRequired;
        _data.Level++;
        AnalyticsManager.LogLevelUp(Level);
        AddGem(next.gemReward, "LevelUp", save: false);
        PlayerDataManager.Instance.Quest.CheckUnlockQuest();
        ShopManager.Instance.DailyDeal.CheckUnlockDailyDeal();
        return true;
    }

    /// <summary>Ends an operation that went through.</summary>
    bool Changed(bool save)
    {
        if (save) SavePlayerData();
        return true;
    }

    static PlayerDataModel NewPlayer() => new()
    {
        UID = Utils.CreatShortUID(),
        NickName = $"Racer{DateUtils.UtcDayNow()}",
        Level = 1,
        Coin = Defaults.coin,
        Gem = Defaults.gem,
        TokenLimit = Defaults.tokenLimit,
        Fuel = Defaults.fuelLimit,
        HasInterstitialAds = true,
        CoinRewarded = StartingCoinPool,
        GemRewarded = StartingGemPool,
    };

    void ReportUserProperties() => AnalyticsManager.SetUserProperties(UserId, new Dictionary<string, string>
    {
        [nameof(AnalyticUserProp.nickname)] = Nickname,
        [nameof(AnalyticUserProp.level)] = $"{Level}",
        [nameof(AnalyticUserProp.coin)] = $"{Coin}",
        [nameof(AnalyticUserProp.gem)] = $"{Gem}",
        [nameof(AnalyticUserProp.country)] = DeviceRegion(),
        [nameof(AnalyticUserProp.language)] = CultureInfo.InstalledUICulture.EnglishName,
    });

    // Not the current region: that follows the thread's culture, which is en-US everywhere once the tables have loaded.
    static string DeviceRegion() =>
        CultureInfo.InstalledUICulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "";
}
