namespace Tarvolt.Game;

/// <summary>The identifiers under which the save store keeps the sections of the profile.</summary>
public static class FileDataName
{
    public const string Player = "PlayerData.bin";
    public const string Cars = "VehicleData.bin";
    public const string Weapons = "ItemData.bin";
    public const string CarColors = "VehicleColorData.bin";
    public const string DecalColors = "DecalColorData.bin";
    public const string Wheels = "NewVehicleWheelData.bin";
    public const string Decals = "NewVehicleDecalData.bin";
    public const string Flakes = "NewVehicleFlakeData.bin";
    public const string Accessories = "NewAccessoriesData.bin";
    public const string Customization = "CustomizationData.bin";
    public const string Selection = "SelectionData.bin";
    public const string Achievements = "AchievementData.bin";
    public const string Quests = "QuestData.bin";
    public const string DailyDeals = "DailyDealData.bin";
    public const string DailyRewards = "DailyRewardData.bin";
    public const string Trials = "TrialData.bin";
    public const string Story = "StoryModeData.bin";
    public const string SpecialOffers = "SpecialOfferData.bin";

    // The forms from before parts had a new mark. They are converted, and never written.
    public const string OldWheels = "VehicleWheelData.bin";
    public const string OldDecals = "VehicleDecalData.bin";
    public const string OldFlakes = "VehicleFlakeData.bin";
    public const string OldAccessories = "VehicleAccessoriesData.bin";

    /// <summary>All sections, in the order in which the login reads them.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Player, Cars, Weapons, CarColors, DecalColors, OldWheels, Wheels, OldDecals, Decals, OldFlakes, Flakes, OldAccessories,
        Accessories, Customization, Selection, Achievements, Quests, DailyDeals, DailyRewards, Trials, Story, SpecialOffers,
    ];
}
