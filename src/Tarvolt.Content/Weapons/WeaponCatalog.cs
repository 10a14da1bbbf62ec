namespace Tarvolt.Content;

/// <summary>Every weapon's templates and picture.</summary>
public static class WeaponCatalog
{
    static readonly WeaponDesign[] Designs =
    [
        new BottleRocket(), new Bloodhound(), new ChiliDog(), new Beehive(), new AirMail(),
        new Lobster(), new Blackout(), new Barbecue(), new RollingBomb(), new Buzzsaw(),
        new Pothole(), new HotSauce(), new Thumbtacks(),
        new BubbleWrap(), new Lemonade(), new Grudge(), new NoThanks(),
        new Subwoofer(), new Tantrum(), new Bedsheet(), new Cowcatcher(),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var design in Designs) design.Register(catalog);
        CarEffects.Register(catalog);
    }

    /// <summary>Builds models, effects and sounds while a track loads, so that no first shot stalls the race.</summary>
    public static void StockPools()
    {
        foreach (var design in Designs) design.StockPools();
        CarEffects.StockPools();
    }
}
