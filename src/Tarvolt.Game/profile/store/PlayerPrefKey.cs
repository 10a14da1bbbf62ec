/*
 * Fixes the strings under which values are found in the preference store, such as the story reward
 * parked between a win and its payout. A changed string leaves the value saved under the former
 * one unread, while renaming only the constant does not.
 */
namespace Tarvolt.Game;

/// <summary>Every key that the game keeps in the preference store.</summary>
public static class PlayerPrefKey
{
    public const string DataVersion = "DataVersion";
    public const string MuteMusic = "MuteMusic";
    public const string MuteSFX = "MuteSFX";
    public const string DisableVibrate = "DisableVibrate";
    public const string ControllerType = "ControllerType";
    public const string Tutorial = "Tutorial";
    public const string TutorialStep = "TutorialStep";
    public const string LastMatchRanking = "LastMatchRanking";
    public const string CountPlayedQuickMatch = "CountPlayedQuickMatch";
    /// <summary>
    /// Id of the won node whose reward is still owed, or 0 for none. CompleteCurrentNode sets it;
    /// GetCurrentReward grants the reward, then writes 0 so that it is not paid twice.
    /// </summary>
    public const string StoryRewardData = "StoryRewardData";

    // Sections of the profile that were once kept here. The login moves them into files.
    public const string PlayerData = "PlayerData";
    public const string VehicleData = "VehicleData";
    public const string ItemData = "ItemData";
    public const string VehicleColorData = "VehicleColorData";
    public const string DecalColorData = "DecalColorData";
    /// <summary>
    /// This key and the next three match the old-form files in FileDataName, not the "New" ones.
    /// </summary>
    public const string VehicleWheelData = "VehicleWheelData";
    public const string VehicleDecalData = "VehicleDecalData";
    public const string VehicleFlakeData = "VehicleFlakeData";
    public const string VehicleAccessoriesData = "VehicleAccessoriesData";
    public const string CustomizationData = "CustomizationData";
    public const string SelectionData = "SelectionData";
    public const string AchievementData = "AchievementData";
    public const string QuestData = "QuestData";
    public const string DailyDealData = "DailyDealData";
}
