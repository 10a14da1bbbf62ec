using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>What a card has to know of a flake, decal, accessory or wheel, whose tables each name it differently.</summary>
/// <param name="CarId">The one car that the part fits; null when it fits all.</param>
sealed record CosmeticCard(string Name, string? Icon, Rarity Rarity, int Price, int PriceType, int? CarId = null)
{
    public static CosmeticCard? Of(int id)
    {
        if (ItemID.IsFlake(id) && configCarFlake.GetConfigFlakeById(id) is { } flake)
        {
            var icon = configCarFlakeAttribute.GetAttributeByName(flake.flakeName)?.flakeIcon;
            return new(flake.flakeName, icon, flake.Rarity, flake.prices, flake.valueType, flake.carId);
        }

        if (ItemID.IsDecal(id) && configCarDecal.GetConfigCarDecalByID(id) is { } decal)
            return new(decal.decalName, decal.iconName, decal.Rarity, decal.prices, decal.priceType, decal.carId);
        if (ItemID.IsAccessories(id) && configCarAccessories.GetConfigById(id) is { } extra)
            return new(extra.accessoriesName, extra.iconName, extra.Rarity, extra.prices, extra.priceType);
        if (ItemID.IsWheel(id) && configCarWheel.GetWheelById(id) is { } wheel)
            return new(wheel.name, wheel.iconName, wheel.Rarity, wheel.prices, wheel.valueType);
        return null;
    }
}
