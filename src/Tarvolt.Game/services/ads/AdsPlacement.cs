namespace Tarvolt.Game;

/// <summary>Where a video is offered. The advertisement service knows the placements by these names.</summary>
public enum AdsPlacement
{
    Game_Over,
    Limit_Token,
    Open_Kubik,
    Home_Screen,
    Free_Gem,
    Free_Coin,
    Free_Kubik,
    Try_Car,
    Achievement_Reward,
    LevelUp_Reward,
    Garage,
    Quest_Refresh,
    Quest_Reward,
    FreeDailyDeal,
    Daily_Reward,
    Try_Flake,
    Try_Wheel,
    Try_Accessories,
    Try_Car_Color,
    Try_Decal_Color,
    Try_Decal,
    Story_Victory,
    Story_BuyFuel,
    CoinMiniShop,
    GemMiniShop,
}
