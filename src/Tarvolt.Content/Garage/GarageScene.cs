/*
 * Registers the garage scene together with its screens and popups, and puts the scene together
 * when it is built. Register gives the catalog Build and Workshop.Prepare, then lets the screens
 * add their own entries. Build creates the views first, because the scene manager and the car list
 * are added to the object that holds them, and then fills the manager's fields with the camera,
 * room, turntable, backdrop and top bar. The lessons are added last, to the same views.
 */
namespace Tarvolt.Content;

/// <summary>
/// The garage: the workshop, the turntable with its cars, the camera, and every view that is opened from the hub.
/// </summary>
public static class GarageScene
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneName.Garage, Build, Workshop.Prepare);
        GarageCar.Register(catalog);
        QuestScreens.Register(catalog);
        ShopScreen.Register(catalog);
        GarageBars.Register(catalog);
        LevelScreens.Register(catalog);
        GarageSettingsScreen.Register(catalog);
        UpgradePopups.Register(catalog);
    }

    static GameObject[] Views() =>
    [
        HubScreen.Build(),
        CarListScreen.Build(),
        CarInfoScreen.Build(),
        WeaponListScreen.Build(),
        TurretScreen.Build(),
        CustomizationScreen.Build(),
        CampaignScreen.Build(),
        ChestOpeningScreen.Build(),
        ShopScreen.Build(),
        QuestScreens.View(),
    ];

    static void Build()
    {
        SoundCatalog.ExpectMenus();
        Lighting.Current = Workshop.Light;
        var views = Ui.Views(Views());
        var garage = views.Add<GarageSceneManager>();
        garage.mainCamera = BuildCamera();
        garage.garageBackground = Workshop.Build();
        garage.rotateBase = Turntable.Build(out var carPos);
        // The cars are parked under the transform that Turntable.Build handed out, so the
        // turntable must exist before the car list does.
        garage.carListManager = views.Add<CarListManager>(cars => cars.CarPos = carPos);
        garage.pageBackdrop = Ui.Backdrop().Named("PageBackdrop");
        garage.pageBackdrop.SetActive(false);
        Ui.Screen("Canvas", 0, garage.pageBackdrop, views, GarageBars.TopBar().As(out garage.topBar))
            .Having<NoticeBadgeManager>()
            .Having<DoubleClickGuard>()
            .Having<TimerManager>()
            .Having<DataChecker>();
        GarageLessons.Add(views);
    }

    /// <summary>
    /// Scaling the position by 1.15 moves the camera 15 per cent farther from the origin, where the
    /// car stands, along the same line. GarageLens requires a Camera on this same holder.
    /// </summary>
    static Camera BuildCamera()
    {
        var holder = new GameObject("Camera").Having<AudioListener>().Having<GlowEffect>().Having<GarageLens>();
        // It starts a little way off, and glides to the hub's place as the cover lifts.
        holder.Transform.Place(HubScreen.Shot.Position * 1.15f, Quaternion.Euler(HubScreen.Shot.Rotation));
        return holder.Add<Camera>(camera =>
            (camera.FarClip, camera.Background, camera.BackgroundColor) = (80, CameraBackground.Color, Palette.Night));
    }
}
