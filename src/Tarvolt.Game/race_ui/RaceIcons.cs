/*
 * Turns item ids into sprites by finding an icon name, mostly in the config tables, and asking the
 * resource manager for it in the matching atlas. Every lookup ends in Find, which swaps a missing
 * name for a fallback picture. Reward tests exact ids before the id groups, so gems and coins get
 * their large shop pictures, while a token falls through to Currency and its small icon.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The pictures that the race's notices and results look up by id.</summary>
public static class RaceIcons
{
    public static Sprite? Death => Find(AtlasName.Common, "IC_Death");

    static Sprite? Unknown => Find(AtlasName.Common, "IC_Bug");

    /// <summary>
    /// A null name means that the id had no record or no icon, and shows IC_Bug. That name is not
    /// null, so the detour through Unknown ends after one more call. Without a resource manager the
    /// result is null, which callers must accept.
    /// </summary>
    public static Sprite? Find(AtlasName atlas, string? name) =>
        name is null ? Unknown : ResourceManager.Existing?.GetSpriteByName(atlas, name);

    public static Sprite? Car(int id) => Find(AtlasName.Cars, configCar.GetCarByID(id)?.carIcon);

    public static Sprite? Weapon(int id) => Find(AtlasName.Weapons, configWeapon.GetItemById(id)?.itemIcon);

    /// <summary>The small icon, for a button.</summary>
    public static Sprite? Currency(int id) => Find(AtlasName.Common, id switch
    {
        ItemID.GEM => "IC_Gem",
        ItemID.COIN => "IC_Coin",
        ItemID.TOKEN => "IC_Token",
        ItemID.VICTORY_TOKEN => "IC_WinToken",
        _ => null,
    });

    /// <summary>The large picture of a campaign reward.</summary>
    public static Sprite? Reward(int id) => id switch
    {
        ItemID.GEM => Find(AtlasName.Shop, "IC_Shop_Gem2"),
        ItemID.COIN => Find(AtlasName.Shop, "IC_Shop_Coin2"),
        _ when ItemID.IsKubik(id) => Find(AtlasName.Shop, configKubikRate.GetConfigKubikRateById(id)?.iconLoot),
        _ when ItemID.IsCard(id) => Find(AtlasName.Cards, configRarity.GetConfigRarityRecord(id - (int)CardRarity.Common)?.bgCardLogo),
        _ when ItemID.IsCar(id) => Car(id),
        _ when ItemID.IsWeapon(id) => Weapon(id),
        _ => Currency(id),
    };
}
