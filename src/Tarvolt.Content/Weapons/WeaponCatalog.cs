namespace Tarvolt.Content;

/// <summary>Every weapon's templates and picture.</summary>
public static class WeaponCatalog
{
    /// <summary>The loading cover stays for longer than this after a track has been built.</summary>
    const float IconSeconds = 0.8f;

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
        ShowIconsUnderTheCover();
    }

    /// <summary>An icon is rendered when it is first shown, which would otherwise be at the first item box.</summary>
    static void ShowIconsUnderTheCover()
    {
        var sheet = new GameObject("Weapon icons");
        sheet.Rect();
        sheet.Add<Canvas>();
        foreach (int id in PlayerDataManager.Instance.Inventory.GetSelectedWeapons())
        {
            var icon = SpriteAtlas.Named(nameof(AtlasName.Weapons)).Find("Weapon_" + (ProjectileType)id);
            sheet.AddChild("Icon").Add<Image>(image => image.Sprite = icon).Rect().Size = new Vector2(2f);
        }

        sheet.Destroy(IconSeconds);
    }
}
