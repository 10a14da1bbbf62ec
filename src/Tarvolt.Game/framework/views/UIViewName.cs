namespace Tarvolt.Game;

/// <summary>The names by which full-screen views are opened.</summary>
public enum UIViewName
{
    None = -1,
    MainGarage = 0,
    CarInfo = 2,
    CarList = 3,
    WeaponList = 4,
    CarCustomization = 5,
    TurretUpgrade = 6,
    ResultPanel = 8,
    RewardPanel = 9,
    KubikOpening = 10,
    ShopUI = 12,
    QuestUI = 13,
    StoryMode = 14,
    StoryResultPanel = 15,
    StoryRewardPanel = 16,
}
