using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>The kinds of item id that rewards can pay out. Each source of rewards understands only some of them.</summary>
static class Payable
{
    public static bool Currency(int id) => id is ItemID.GEM or ItemID.COIN or ItemID.TOKEN or ItemID.VICTORY_TOKEN;

    public static bool Chest(int id) => configKubikRate.GetConfigKubikRateById(id) != null;

    public static bool CarOrWeapon(int id) => configCar.GetCarByID(id) != null || configWeapon.GetItemById(id) != null;

    public static bool Card(int id) => Enum.IsDefined((CardRarity)id);

    /// <summary>A rarity card that turns into something the player owns, so even a new player must own that rarity.</summary>
    public static bool OwnedCard(int id)
    {
        int rarity = id - (int)CardRarity.Common;
        return configCar.Records.Any(car => car.isUnlock && car.rarity == rarity)
            || configWeapon.Records.Any(weapon => weapon.isAvailable && weapon.rarity == rarity);
    }
}
