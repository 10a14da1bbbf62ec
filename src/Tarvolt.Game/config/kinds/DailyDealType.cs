namespace Tarvolt.Game;

/// <summary>What a slot of the daily deals offers.</summary>
public enum DailyDealType
{
    Free = 0,
    Weapon = 1,
    NewWeapon = 2,
    Kubik = 3,
}
