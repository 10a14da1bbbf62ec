namespace Tarvolt.Game;

/// <summary>The names by which popups are opened. Each is also the name of the popup's template.</summary>
public enum UIPopupName
{
    Sample = -1,
    MessageBox = 0,
    GameSetting = 1,
    UpgradeCar = 2,
    UpgradeItem = 3,
    UpgradeTurret = 4,
    KubikInfo = 5,
    LevelUpReward = 6,
    AdsFreeReward = 7,
    ItemRewarded = 8,
    TokenLimit = 9,
    Quest = 10,
    GarageSetting = 11,
    SelectMap = 12,
    GoToShop = 13,
    DailyReward = 14,
    DailyDealConfirm = 15,
    FuelLimit = 16,
    MiniShop = 17,
    GemPopup = 18,
}
