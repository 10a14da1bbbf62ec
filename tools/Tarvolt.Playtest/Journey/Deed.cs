namespace Tarvolt.Playtest;

/// <summary>What a player does between races.</summary>
public enum Deed
{
    ClaimDailyReward,
    ClaimGoal,
    OpenChest,
    BuyDeal,
    BuyChest,
    BuyCar,
    BuyPart,
    ChangeCar,
    UpgradeCar,
    EquipWeapon,
    UpgradeWeapon,
    WaitForFuel,
    WaitForTokens,
    Restart,
}
