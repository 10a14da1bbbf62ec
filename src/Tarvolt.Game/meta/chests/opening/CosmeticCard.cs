using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>What a chest's card has to know of a flake, decal, accessory or wheel.</summary>
/// <param name="CarId">The one car that the part fits; null when it fits all.</param>
sealed record CosmeticCard(PartListing Part, int? CarId = null)
{
    public static CosmeticCard? Of(int id)
    {
        if (ItemID.IsFlake(id) && configCarFlake.GetConfigFlakeById(id) is { } flake)
            return new(new FlakeItemData(flake).Listing, flake.carId);
        if (ItemID.IsDecal(id) && configCarDecal.GetConfigCarDecalByID(id) is { } decal)
            return new(new DecalItemData(decal).Listing, decal.carId);
        if (ItemID.IsAccessories(id) && configCarAccessories.GetConfigById(id) is { } extra)
            return new(new AccessoriesItemData(extra).Listing);
        return ItemID.IsWheel(id) && configCarWheel.GetWheelById(id) is { } wheel ? new(new WheelItemData(wheel).Listing) : null;
    }
}
