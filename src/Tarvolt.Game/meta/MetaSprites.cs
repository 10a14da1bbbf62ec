/*
 * Turns names, ids and rarities into sprites, all through one atlas lookup. Chests and card frames
 * first read their sprite name from a config row, and show the Unknown sprite if the row is
 * missing.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The sprites that quest rows and shop cards show for their contents.</summary>
static class MetaSprites
{
    public static Sprite? Unknown => Common("IC_Bug");

    public static Sprite? Common(string name) => From(AtlasName.Common, name);

    public static Sprite? Cards(string name) => From(AtlasName.Cards, name);

    public static Sprite? Shop(string name) => From(AtlasName.Shop, name);

    public static Sprite? Weapon(ConfigWeaponRecord weapon) => From(AtlasName.Weapons, weapon.itemIcon);

    public static Sprite? Chest(int id) => configKubikRate.GetConfigKubikRateById(id) is { } chest ? Shop(chest.iconLoot) : Unknown;

    public static Sprite? CardFrame(Rarity rarity) =>
        configRarity.GetConfigRarityRecord((int)rarity) is { } look ? Cards(look.bgCard) : Unknown;

    /// <summary>
    /// Currencies, chests and card rarities share one range of ids, and the first arm that matches
    /// wins. A card rarity's enum name becomes part of its sprite name, so renaming a member
    /// changes which sprite is sought.
    /// </summary>
    public static Sprite? Reward(int id) => id switch
    {
        ItemID.GEM => Common("IC_Gem"),
        ItemID.COIN => Common("IC_Coin"),
        ItemID.TOKEN => Common("IC_Token"),
        ItemID.VICTORY_TOKEN => Common("IC_WinToken"),
        _ when ItemID.IsKubik(id) => Chest(id),
        _ when Enum.IsDefined((CardRarity)id) => Cards($"BG_Card{(CardRarity)id}"),
        _ => Unknown,
    };

    static Sprite? From(AtlasName atlas, string name) => ResourceManager.Instance.GetSpriteByName(atlas, name);
}
