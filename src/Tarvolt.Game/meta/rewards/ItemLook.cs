using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The sprites and colours that stand for an item, on every card and screen of the garage.</summary>
public static class ItemLook
{
    /// <summary>For a line of text: a currency, chest, rarity card, car or weapon.</summary>
    public static Sprite? Icon(int id) => id switch
    {
        ItemID.GEM => Common("IC_Gem"),
        ItemID.COIN => Common("IC_Coin"),
        _ when ItemID.IsKubik(id) => Chest(id),
        _ when ItemID.IsCard(id) => Find(AtlasName.Cards, RarityRow(RewardDraw.RarityOfCard(id))?.bgCardLogo),
        _ => Picture(id),
    };

    /// <summary>For a card: a currency, car or weapon.</summary>
    public static Sprite? Picture(int id) => KnownPicture(id) ?? Common("IC_Bug");

    /// <summary>The background of the card that shows the item.</summary>
    public static Sprite? Card(int id) => Card(
        ItemID.IsCar(id) ? configCar.GetCarByID(id)?.Rarity : ItemID.IsWeapon(id) ? configWeapon.GetItemById(id)?.Rarity : null);

    public static Sprite? Card(Rarity? rarity) =>
        Find(AtlasName.Cards, rarity is { } known ? RarityRow(known)?.bgCard : "BG_CardItem");

    public static Sprite? Chest(int id) => Find(AtlasName.Shop, configKubikRate.GetConfigKubikRateById(id)?.iconLoot);

    /// <summary>What a day of the calendar pays; null for an item that has no picture.</summary>
    public static Sprite? OfDailyReward(int itemId, int rewardId)
    {
        if (ItemID.IsKubik(itemId)) return Chest(itemId);
        if (!ItemID.IsCard(itemId)) return KnownPicture(itemId);
        int kind = configDailyReward.GetConfigByID(rewardId)?.cardType ?? 0;
        return ItemID.IsCar(kind) ? Common("IC_MenuCar") : ItemID.IsWeapon(kind) ? Common("IC_MenuItem") : null;
    }

    /// <summary>The frame around a card's level.</summary>
    public static Sprite? LevelFrame(Rarity rarity) => Find(AtlasName.Cards, RarityRow(rarity)?.bgCardLevel);

    /// <summary>A car's class or a weapon's type.</summary>
    public static Sprite? Kind(int id) => Common(ItemID.IsCar(id)
        ? $"IC_CarType{configCar.GetCarByID(id)?.carClass}"
        : $"IC_{configWeaponStats.GetItemByID(id)?.WeaponType}");

    public static Color ColorOf(Rarity rarity) => RarityRow(rarity) is { } row ? Utils.HexToColor(row.borderColor) : Color.White;

    /// <summary>Writes a rarity's name in its own colour.</summary>
    public static void NameRarity(Label label, Rarity rarity) => (label.Text, label.Color) = ($"{rarity}", ColorOf(rarity));

    public static ConfigRarityRecord? RarityRow(Rarity rarity) => configRarity.GetConfigRarityRecord((int)rarity);

    internal static Sprite? Common(string name) => Find(AtlasName.Common, name);

    internal static Sprite? Find(AtlasName atlas, string? name) =>
        name is null ? null : ResourceManager.Instance.GetSpriteByName(atlas, name);

    static Sprite? KnownPicture(int id) => id switch
    {
        ItemID.GEM => Find(AtlasName.Shop, "IC_Shop_Gem1"),
        ItemID.COIN => Find(AtlasName.Shop, "IC_Shop_Coin1"),
        ItemID.TOKEN => Common("IC_Token"),
        ItemID.VICTORY_TOKEN => Common("IC_WinToken"),
        _ when ItemID.IsCar(id) => Find(AtlasName.Cars, configCar.GetCarByID(id)?.carIcon),
        _ when ItemID.IsWeapon(id) => Find(AtlasName.Weapons, configWeapon.GetItemById(id)?.itemIcon),
        _ => null,
    };
}
