using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Reads all sections of the profile at login, and is the one place through which they are written.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    // Each section is fitted to the tables as it loads, and saved if that changed it. A table from an override is the
    // player's experiment, and what it makes of the profile must not outlast it: under overrides the sections go
    // through this, which keeps the fitting out of what is written.
    OverrideFitting? _overrides;

    public bool IsDataLoaded { get; private set; }

    public void LoadAllData()
    {
        _overrides = null;

        // Moved first: the sections that older versions kept in the preferences must not go with the other preferences.
        MoveDataToFile();
        ClearPreferencesOfAnotherVersion();
        var texts = FileDataName.All.ToDictionary(identifier => identifier, LoadDataFromFile);
        if (UsesOverrides) LogInUnderOverrides(texts);
        else TakeOver(texts);

        ShopManager.Instance.InitShop();
        ResourceManager.Existing?.LoadTexturesData();
        IsDataLoaded = true;
    }

    // The login is made with the built-in tables first, and saved as any other, a new day's deals and rewards with it.
    // What it leaves is then fitted to the overrides' tables, and that is what the game plays with.
    void LogInUnderOverrides(Dictionary<string, string> texts)
    {
        var overrides = _overrides = new(texts);
        VelkConfigManager.WithBuiltInTables(() => TakeOver(texts));
        TakeOver(overrides.BeginFitting());
        overrides.EndFitting();
    }

    static void TakeOver(IReadOnlyDictionary<string, string> texts)
    {
        // The order matters: quests depend on the level and on what is owned, achievements on the story.
        var player = PlayerDataManager.Instance;
        player.Property.InitPlayerPropertyData(texts[FileDataName.Player]);
        LoadInventory(player.Inventory, texts);
        player.StoryManager.InitData(texts[FileDataName.Story]);
        player.Achievement.InitAchievementData(texts[FileDataName.Achievements]);
        player.Quest.InitQuestData(texts[FileDataName.Quests]);
        player.TrialManager.InitTrialData(texts[FileDataName.Trials]);
        player.DailyReward.InitDailyRewardData(texts[FileDataName.DailyRewards]);

        var shop = ShopManager.Instance;
        shop.DailyDeal.InitDailyDealData(texts[FileDataName.DailyDeals]);
        shop.SpecialOffer.InitData(texts[FileDataName.SpecialOffers]);
    }

    /// <summary>The stored text of a section, empty when there is none.</summary>
    public string LoadDataFromFile(string identifier)
    {
        try
        {
            return Storage.Saves.Load(identifier) ?? "";
        }
        catch (StorageException failure)
        {
            // The store will not write over this file, so the progress in it is back once it can be read again.
            Log.Error($"{failure.Message} Playing without it; the file is left as it is.");
            return "";
        }
    }

    public void SavePlayerData(string text) => Save(FileDataName.Player, "Player data", text);
    public void SaveCarsData(string text) => Save(FileDataName.Cars, "Car Data", text);
    public void SaveWeaponsData(string text) => Save(FileDataName.Weapons, "Weapon Data", text);
    public void SaveCarColorData(string text) => Save(FileDataName.CarColors, "Car Color", text);
    public void SaveDecalColorData(string text) => Save(FileDataName.DecalColors, "Decal Color", text);
    public void SaveWheelData(string text) => Save(FileDataName.Wheels, "Wheel", text);
    public void SaveDecalData(string text) => Save(FileDataName.Decals, "Decal", text);
    public void SaveFlakeData(string text) => Save(FileDataName.Flakes, "Flake", text);
    public void SaveAccessoriesData(string text) => Save(FileDataName.Accessories, "Accessories", text);
    public void SaveCustomization(string text) => Save(FileDataName.Customization, "Customization", text);
    public void SaveSelectionData(string text) => Save(FileDataName.Selection, "Select Weapon", text);
    public void SaveAchievementData(string text) => Save(FileDataName.Achievements, "Save Achievement", text);
    public void SaveQuestData(string text) => Save(FileDataName.Quests, "Save Quest", text);
    public void SaveDailyDealData(string text) => Save(FileDataName.DailyDeals, "Save Daily Deal", text);
    public void SaveDailyRewardData(string text) => Save(FileDataName.DailyRewards, "Save Daily Reward", text);
    public void SaveTrialData(string text) => Save(FileDataName.Trials, "TrialData", text);
    public void SaveStoryModeData(string text) => Save(FileDataName.Story, "StoryModeData", text);
    public void SaveSpecialOfferData(string text) => Save(FileDataName.SpecialOffers, "Special Offer Data", text);

    void Save(string identifier, string label, string text)
    {
        if (_overrides != null)
        {
            if (_overrides.ToWrite(identifier, text) is not { } toWrite) return;
            text = toWrite;
        }

        Storage.Saves.Save(identifier, text);
        Log.Info($"<color=Yellow>SAVE {label}: {text} </color>");
    }

    void ClearPreferencesOfAnotherVersion()
    {
        var preferences = Storage.Preferences;
        var stored = preferences.GetString(PlayerPrefKey.DataVersion);
        var current = Defaults.dataVersion;
        if (stored.Length > 0 && (stored == current || UsesOverrides)) return;

        // A section that could not be moved into its file is still the only copy of that progress.
        var unmoved = LegacySections.Select(section => section.Key).Where(preferences.Has)
            .ToDictionary(key => key, key => preferences.GetString(key));
        preferences.Clear();
        foreach (var (key, text) in unmoved) preferences.Set(key, text);
        preferences.Set(PlayerPrefKey.DataVersion, current);
    }

    (string Key, Action<string> Save)[] LegacySections =>
    [
        (PlayerPrefKey.PlayerData, SavePlayerData), (PlayerPrefKey.VehicleData, SaveCarsData),
        (PlayerPrefKey.ItemData, SaveWeaponsData), (PlayerPrefKey.VehicleColorData, SaveCarColorData),
        (PlayerPrefKey.DecalColorData, SaveDecalColorData), (PlayerPrefKey.VehicleWheelData, SaveWheelData),
        (PlayerPrefKey.VehicleDecalData, SaveDecalData), (PlayerPrefKey.VehicleFlakeData, SaveFlakeData),
        (PlayerPrefKey.VehicleAccessoriesData, SaveAccessoriesData), (PlayerPrefKey.CustomizationData, SaveCustomization),
        (PlayerPrefKey.SelectionData, SaveSelectionData), (PlayerPrefKey.AchievementData, SaveAchievementData),
        (PlayerPrefKey.QuestData, SaveQuestData), (PlayerPrefKey.DailyDealData, SaveDailyDealData),
    ];

    void MoveDataToFile()
    {
        foreach (var (key, save) in LegacySections)
        {
            var text = Storage.Preferences.GetString(key);
            if (text.Length == 0) continue;
            save(text);

            // The file must be on the disk before the only other copy goes.
            if (!Storage.Directory.Flush()) continue;
            Storage.Preferences.Remove(key);
            Log.Info($"Moved the {key} kept in the preferences by an older version into its own file.");
        }
    }

    static void LoadInventory(InventoryDataManager inventory, IReadOnlyDictionary<string, string> texts)
    {
        inventory.InitCarsData(texts[FileDataName.Cars]);
        inventory.InitWeaponsData(texts[FileDataName.Weapons]);
        inventory.InitCarColorData(texts[FileDataName.CarColors]);
        inventory.InitDecalColorData(texts[FileDataName.DecalColors]);
        LoadOrConvert(FileDataName.Wheels, inventory.InitNewWheelData, FileDataName.OldWheels, inventory.ParseNewWheelsData);
        LoadOrConvert(FileDataName.Decals, inventory.InitNewDecalData, FileDataName.OldDecals, inventory.ParseNewDecalData);
        LoadOrConvert(FileDataName.Flakes, inventory.InitNewFlakeData, FileDataName.OldFlakes, inventory.ParseNewFlakeData);
        LoadOrConvert(
            FileDataName.Accessories, inventory.InitNewAccessoriesData,
            FileDataName.OldAccessories, inventory.ParseNewAccessoriesData);
        inventory.InitWeaponSelectionData(texts[FileDataName.Selection]);
        inventory.InitCustomizationData(texts[FileDataName.Customization]);

        void LoadOrConvert(string section, Action<string> load, string oldSection, Action<string> convert)
        {
            if (texts[section].Length == 0 && texts[oldSection].Length > 0) convert(texts[oldSection]);
            else load(texts[section]);
        }
    }
}
