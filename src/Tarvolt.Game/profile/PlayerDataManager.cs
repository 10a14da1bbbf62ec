using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The way to every section of the profile, and the rules that cut across sections.</summary>
public sealed class PlayerDataManager : Singleton<PlayerDataManager>
{
    public PlayerPropertyManager Property { get; } = new();
    public InventoryDataManager Inventory { get; } = new();
    public AchievementDataManager Achievement { get; } = new();
    public QuestDataManager Quest { get; } = new();
    public DailyRewardDataManager DailyReward { get; } = new();
    public TrialDataManager TrialManager { get; } = new();
    public StoryDataManager StoryManager { get; } = new();
    public CurrencyCollectManager CurrencyCollectManager { get; } = new();

    /// <summary>Grants a currency, the token limit, cards or a cosmetic part. Any other id grants nothing.</summary>
    public void AddRewardById(int id, int amount, string source, bool save = true)
    {
        if (id == ItemID.TOKEN_LIMIT) Property.AddTokenLimit(amount, save: false);
        else if (ItemID.IsCurrency(id)) Property.AddCurrency(id, amount, source, save: false);
        else if (ItemID.IsCar(id) || ItemID.IsWeapon(id)) Inventory.AddCards(id, amount, source, save: false);
        else Inventory.GrantCosmetic(id);

        if (save) SaveGrants();
    }

    /// <summary>Saves the sections that <see cref="AddRewardById"/> leaves to its caller.</summary>
    public void SaveGrants()
    {
        Property.SavePlayerData();
        Inventory.SaveCarData();
        Inventory.SaveWeaponData();
    }

    /// <summary>Counts an action for its achievement and its quest alike, without saving.</summary>
    public void CountAction(ActionId action, int count = 1)
    {
        Achievement.CheckAction(action, count);
        Quest.CheckAction(action, count);
    }

    public void SaveCountedActions()
    {
        Achievement.SaveAchievementData();
        Quest.SaveQuestData();
    }

    /// <summary>Counts a race that the player finished or was destroyed in. Times are in seconds, and first place is 1.</summary>
    public void UpdateEndMatch(int playerPos, int totalCar, int driftTime, float timeRacing)
    {
        CountAction(ActionId.Matches);
        CountAction(ActionId.PlayTime, (int)timeRacing);
        CountAction(ActionId.Drift, driftTime);
        if (playerPos >= totalCar) Achievement.CheckAction(ActionId.LastPlace, 1);
        else if (playerPos == 1) CountAction(ActionId.WinWithAnyCar);

        var carId = Inventory.GetSelectedCar();
        if (configCar.GetCarByID(carId) is { } car) CountCar(car.Rarity, car.CarClass, playerPos == 1);
        else Log.Error($"Cannot find car {carId}");
        SaveCountedActions();
    }

    public void UpdateQuestRarityWeapon(Rarity rarity)
    {
        if (Enum.IsDefined(rarity)) Quest.CheckAction(ActionId.UseItemCommon + (int)rarity, 1);
    }

    void CountCar(Rarity rarity, CarClass carClass, bool won)
    {
        if (won && Enum.TryParse($"WinWith{carClass}Car", out ActionId win)) CountAction(win);
        foreach (var kind in new[] { $"{rarity}", $"{carClass}", $"{rarity}{carClass}" })
        {
            if (Enum.TryParse($"PlayWith{kind}Car", out ActionId play)) Quest.CheckAction(play, 1);
        }
    }
}
