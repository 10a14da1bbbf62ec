namespace Tarvolt.Game;

/// <summary>What a notice badge stands for; the badge manager finds badges by it.</summary>
public enum NoticeBadgeType
{
    None = -1,
    CarGarage,
    ItemGarage,
    TokenKubik,
    StarTokenKubik,
    NewCarFromButton,
    NewItemFromButton,
    QuestButton,
    CurrentCarUpgrade,
    ShopFree,
    QuestTab,
    AchievementTab,
    QuestAvailable,
    NewFlakeFromButton,
    NewDecalFromButton,
    NewWheelFromButton,
    NewHatFromButton,
    NewFlagFromButton,
    NewAccessoriesButton,
    NewBodyDecorFromButton,
    NewCustomizeFromButton,
    CurrentDecorNoti,
}
