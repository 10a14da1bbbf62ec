namespace Tarvolt.Game;

/// <summary>What the garage says about a cosmetic part, whichever table it comes from.</summary>
/// <param name="Look">The name of its sprite or, for a colour, its hex text.</param>
public sealed record PartListing(string Name, string Look, Rarity Rarity, PriceType PriceType, int Price)
{
    /// <summary>The name of the decal, hat and flag that leave the car bare.</summary>
    public const string None = "None";

    /// <summary>False for a finish with a colour of its own, such as gold.</summary>
    public bool TakesColor { get; init; } = true;

    public static PartListing Of(ConfigCarColorRecord row) => new(row.Color, row.carColor, row.Rarity, row.PriceType, row.prices);

    public static PartListing Of(ConfigCarFlakeRecord row)
    {
        var finish = VelkConfigManager.configCarFlakeAttribute.GetAttributeByName(row.flakeName);
        return new(row.flakeName, finish?.flakeIcon ?? "", row.Rarity, row.PriceType, row.prices)
        {
            TakesColor = finish?.isShowSelectColor ?? true,
        };
    }
}
