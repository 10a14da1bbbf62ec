/*
 * Shoots sheets of two kinds: models on shelves before a camera, and sprites in a grid on a
 * canvas. Run hands ShootModels lazy sequences, so each model is built only as it is placed, after
 * the camera exists. ShootCards picks sprites from an atlas by prefix and passes them to
 * ShootSprites, which AtlasShots also calls. Each sheet is destroyed once shot, so that it does
 * not show up in the next.
 */
namespace Tarvolt.Playtest;

/// <summary>Sheets of the cars, of what they can wear, and of the prizes; as models and as the cards that show them.</summary>
sealed class CarShots : ShotScript
{
    const int Columns = 4;
    const float FrontView = 140f;
    const float ChaseView = 22f;

    static readonly Color Backdrop = Color.Hex(0x3D5A96);

    public override string Name => "cars";

    public override void Run(ShotSession game)
    {
        // No profile is loaded in this script, so the tables are loaded here, before any model or
        // card is made.
        VelkConfigManager.Instance.LoadAllConfigLocal();
        Lighting.Current = Lighting.Studio with { ShadowDistance = 0f };
        var cars = CarModels.All;
        string[] decals = [.. Decals.Names], hats = [.. Hats.Names], flags = [.. Flags.Names];

        ShootModels(game, "front", FrontView, cars.Select(car => CardPictures.Showroom(car)));
        // Hats and flags wrap round when there are more cars than names: with 5 hats, car 5 wears
        // hat 0 again. An empty list would throw on the remainder.
        ShootModels(game, "dressed", ChaseView,
            cars.Select((car, i) => Dressed(car, hats[i % hats.Length], flags[i % flags.Length])));
        ShootModels(game, "decals", 115f, cars.Select((car, i) => CardPictures.Showroom(car, decals[(i + 1) % decals.Length])));
        // The ids count down from 17: car 0 gets 17, car 1 gets 16. More than 18 cars would run
        // below zero.
        ShootModels(game, "paints", FrontView, cars.Select((car, i) => Painted(car, colorId: 17 - i)));
        ShootModels(game, "finishes", FrontView, Flakes.Finishes.Select(Finished));
        ShootModels(game, "distant", ChaseView, cars.Select(car => AsFromAfar(CardPictures.Showroom(car))));
        ShootModels(game, "prizes", 160f, Prizes());
        ShootCards(game, "cards", AtlasName.Cars, "Car_", Columns);
        ShootCards(game, "cosmetics", AtlasName.Customize, "", 11);
        ShootCards(game, "chests", AtlasName.Shop, "Kubik_", 3);
    }

    static GameObject Dressed(CarModel car, string hat, string flag)
    {
        var model = CardPictures.Showroom(car);
        // With the world placement not kept, the hat takes its place relative to HatParent and so
        // shrinks with the model when the scale is set below.
        Hats.Create(hat).Transform.SetParent(model.Transform.Find("AccessoriesContent/HatParent"), keepWorldPlacement: false);
        Flags.Create(flag).Transform.SetParent(model.Transform.Find("AccessoriesContent/FlagParent"), keepWorldPlacement: false);
        model.Transform.LocalScale = new Vector3(0.85f);
        return model;
    }

    static GameObject Painted(CarModel car, int colorId)
    {
        var model = CardPictures.Showroom(car);
        new CarPaint(model.Transform.Find("body")!.GameObject.Require<MeshRenderer>()).SetColor(colorId);
        return model;
    }

    static GameObject Finished(string finish)
    {
        var model = CardPictures.Showroom(CarModels.All[0]);
        CardPictures.ApplyFinish(model.Transform.Find("body")!.GameObject, finish);
        return model;
    }

    /// <summary>
    /// Shows the coarser levels of detail close up: only renderers with a minimum distance above
    /// zero stay enabled, and that distance is then cleared so that they draw this near.
    /// </summary>
    static GameObject AsFromAfar(GameObject model)
    {
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            // Must come before the next line, which wipes the value tested here.
            renderer.Enabled = renderer.MinDistance > 0f;
            renderer.MinDistance = 0f;
        }
        return model;
    }

    static IEnumerable<GameObject> Prizes()
    {
        foreach (var kind in Enum.GetValues<KubikType>())
        {
            var chest = Chests.Create(kind).Playing(Chests.Reveal());
            chest.Transform.LocalScale = new Vector3(1.2f);
            yield return chest;
        }

        foreach (var template in GameCatalog.Shared.LoadAll<Template>($"Prefabs/{DefinedPoolName.ITEM}"))
        {
            // ShootModels overwrites the placement of whatever it is given, so the item hangs
            // under a stand and keeps its 0.6 lift.
            var stand = new GameObject("Stand");
            template.Instantiate(Vector3.Up * 0.6f, Quaternion.Identity, stand.Transform);
            yield return stand;
        }
    }

    /// <summary>Stands the models on shelves before a long lens, near enough for their finest level of detail.</summary>
    static void ShootModels(ShotSession game, string name, float yaw, IEnumerable<GameObject> models)
    {
        var camera = ShotSession.AddCamera(new Vector3(0f, 0f, -12.4f), Vector3.Zero, fieldOfView: 34f);
        (camera.Background, camera.BackgroundColor) = (CameraBackground.Color, Backdrop);
        foreach (var (i, model) in models.Index())
        {
            // Four columns centred on zero, filled from the top row down. Model 5 is in column 1
            // of row 1: x = (1 - 1.5) * 3.2 = -1.6 and y = 1.6 - 2.35 = -0.75.
            var place = new Vector3((i % Columns - 1.5f) * 3.2f, 1.6f - i / Columns * 2.35f, 0f);
            // The yaw is counted from the line of sight to each place, so models at the edges show
            // the same side as those in the middle.
            var facingCamera = Quaternion.Looking(place - camera.Transform.Position);
            model.Transform.Place(place, facingCamera * Quaternion.Euler(-18f, 0f, 0f) * Quaternion.Euler(0f, yaw, 0f));
            // As children of the camera, the models go when it is destroyed; keeping the world
            // placement leaves them where they were just put.
            model.Transform.SetParent(camera.Transform, keepWorldPlacement: true);
        }

        game.Seconds(0.65f);
        game.Shoot(name);
        camera.GameObject.DestroyNow();
    }

    public static void ShootCards(ShotSession game, string name, AtlasName atlasName, string prefix, int columns)
    {
        var atlas = SpriteAtlas.Named(atlasName.ToString());
        string[] names = [.. atlas.Names.Where(sprite => sprite.StartsWith(prefix, StringComparison.Ordinal))];
        ShootSprites(game, name, atlas, names, columns);
    }

    public static void ShootSprites(ShotSession game, string name, SpriteAtlas atlas, string[] names, int columns)
    {
        // The row count is rounded up: 10 names in 4 columns give 13 / 4 = 3 rows, so a cell is
        // 0.25 wide and a third high.
        var cell = Vector2.One / new Vector2(columns, (names.Length + columns - 1) / columns);
        var sheet = new GameObject("Sheet");
        sheet.Rect();
        sheet.Add<Canvas>(canvas => canvas.SortOrder = 1000);
        sheet.Add<CanvasScaler>();
        // Added before the cards, so that they are drawn over it.
        AddImage(sheet, Sprite.White, Vector2.Zero, Vector2.One).Color = Backdrop;
        foreach (var (i, sprite) in names.Index())
        {
            // Anchors count up from the bottom while the cards fill from the top, hence the
            // subtraction. In a grid of 4 by 3, sprite 5 gets x = 0.25 and y = 1 - 2/3 = 1/3.
            var corner = new Vector2(i % columns * cell.X, 1f - (i / columns + 1) * cell.Y);
            AddImage(sheet, atlas.Find(sprite), corner, cell).KeepAspect = true;
        }

        game.Seconds(0.1f);
        game.Shoot(name);
        sheet.DestroyNow();
    }

    static Image AddImage(GameObject sheet, Sprite? sprite, Vector2 corner, Vector2 size)
    {
        var image = sheet.AddChild("Card").Add<Image>(card => card.Sprite = sprite);
        // Corner and size are fractions of the sheet; with no extra size the image fills just its
        // cell, whatever the screen size.
        var rect = image.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (corner, corner + size, Vector2.Zero);
        return image;
    }
}
