namespace Tarvolt.Content;

/// <summary>Where a pick-up of some kind waits.</summary>
public readonly record struct Pickup(ItemType Kind, Spot Spot)
{
    const int BoxesInARow = 5;
    const int CoinsInATrail = 5;
    const float RowReach = 0.72f;
    const float CoinSpacing = 6;

    /// <summary>Item boxes from kerb to kerb.</summary>
    public static IEnumerable<Pickup> Boxes(float distance, Side? route = null, int count = BoxesInARow) =>
        Enumerable.Range(0, count)
        .Select(i => new Pickup(ItemType.ItemBox, new Spot(distance, float.Lerp(-RowReach, RowReach, i / (count - 1f)), route)));

    /// <summary>Coins one behind the other, drifting from one place across the road to another.</summary>
    public static IEnumerable<Pickup> Coins(float distance, float from, float to, Side? route = null) =>
        Enumerable.Range(0, CoinsInATrail)
        .Select(i => new Spot(distance + i * CoinSpacing, float.Lerp(from, to, i / (CoinsInATrail - 1f)), route))
        .Select(spot => new Pickup(ItemType.Coin, spot));

    public static Pickup Nitro(float distance, float across, Side? route = null) =>
        new(ItemType.Nitro, new(distance, across, route));

    public static Pickup Medikit(float distance, float across, Side? route = null) =>
        new(ItemType.Medikit, new(distance, across, route));

    public static Pickup Gem(float distance, float across, Side? route = null) => new(ItemType.Gem, new(distance, across, route));
}
