/*
 * Builds a single catalog in a static initializer by passing it to each part's Register in turn;
 * Skin and CardPictures register without it.
 */
namespace Tarvolt.Content;

/// <summary>The one table from resource paths to everything the game is made of.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Created once per process, so the hosts that GameHost starts share it.
    /// </summary>
    public static Catalog Shared { get; } = Create();

    static Catalog Create()
    {
        var catalog = new Catalog();
        Skin.Register();
        UiRoot.Register(catalog);
        SoundCatalog.Register(catalog);
        CosmeticCatalog.Register(catalog);
        Pickups.Register(catalog);
        WeaponCatalog.Register(catalog);
        RaceCar.Register(catalog);
        AdPanel.Register(catalog);
        LoginScene.Register(catalog);
        GarageScene.Register(catalog);
        MetaScreens.Register(catalog);
        CardPictures.Register();
        TrackScene.Register(catalog);
        RaceInterface.Register(catalog);
        return catalog;
    }
}
