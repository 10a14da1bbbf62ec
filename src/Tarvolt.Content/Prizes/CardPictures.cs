namespace Tarvolt.Content;

/// <summary>The sprites that show a car, a cosmetic or a chest: portraits of the very models that the player gets.</summary>
public static class CardPictures
{
    const int Small = 256;
    const int Large = 512;

    // The widest that a screen shows each kind of picture, in canvas units, which sets its pixels: a car on the card of its
    // upgrade popup, a chest in its details popup, and a wheel, hat, flag or finish on the prize card of an opened chest.
    const float WidestCar = 256;
    const float WidestChest = 250;
    const float WidestPart = 200;

    static readonly Lazy<Mesh> PaintDrop = new(() => Shape
        .Lathe(32, [.. Outline.Arc((0, 0), .3, -90, 35, 12), (.17, .27), (.09, .37), (.035, .47), (0, .56)])
        .Bodywork().ToMesh("Paint drop"));

    public static void Register()
    {
        foreach (var car in CarModels.All)
            Add(AtlasName.Cars, new Portrait("Car_" + car.Name, () => Showroom(car), Large, Large * 3 / 4, WidestCar)
            {
                Margin = 0.02f,
            });

        foreach (var kind in Enum.GetValues<KubikType>())
            Add(AtlasName.Shop, new Portrait("Kubik_" + kind, () => Chests.Create(kind), Large, Large, WidestChest) { Yaw = 26 });

        foreach (var name in Wheels.Names) AddPart("Wheel_" + name, () => Wheels.Create(name), yaw: 66, pitch: 10);
        foreach (var name in Hats.Names) AddPart("Hat_" + name, () => Hats.Create(name), yaw: 28, pitch: 18);
        foreach (var name in Flags.Names) AddPart("Flag_" + name, () => Flags.CreateForCard(name), yaw: 315, pitch: 8);
        foreach (var name in Flakes.Finishes) AddPart("Flake_" + name, () => FinishSample(name), yaw: 60, pitch: 12);
        foreach (var name in Decals.Names) Add(AtlasName.Customize, Decals.Sample(name), "Decal_" + name);
        Add(AtlasName.Customize, Decals.Sample(pattern: null), "Decal_None");
        Add(AtlasName.Customize, Picture.Paint(Small, Small, NothingSign, repeats: false), "Accessory_None");
    }

    /// <summary>The car in its factory paint and stripes, with its front wheels turned.</summary>
    public static GameObject Showroom(CarModel car, string decal = "Stripes")
    {
        const float Steer = -20;
        var model = car.AddParked(new GameObject(car.Name));
        var body = model.Transform.Find("body")!.GameObject.Require<MeshRenderer>();
        body.OwnMaterial.SetKeyword(PaintProperty.DecalKeyword, true);
        body.Overrides.Set(PaintProperty.Decal, CosmeticCatalog.Load(TextureGroup.Decal, $"{car.Name}_{decal}"));
        body.Overrides.Set(PaintProperty.DecalColor, Color.Hex(car.Stripes));
        new CarPaint(body).CopyToDetailLevels();
        foreach (var name in CarModel.WheelNames.Take(2))
        {
            var wheel = model.Transform.Find(name)!;
            wheel.LocalRotation = Quaternion.Euler(0, Steer, 0) * wheel.LocalRotation;
        }
        return model;
    }

    /// <summary>Needs the tables, but not the resource manager, whose textures are only listed after login.</summary>
    public static void ApplyFinish(GameObject body, string finish) =>
        new CarPaint(body.Require<MeshRenderer>()) { FindTexture = CosmeticCatalog.Load }
            .SetFlake(VelkConfigManager.configCarFlake.Records.First(flake => flake.flakeName == finish).id);

    static GameObject FinishSample(string finish)
    {
        var drop = Model.Create(finish, PaintDrop.Value, Material.CarPaint(Color.Hex(0x17BFB0)));
        ApplyFinish(drop, finish);
        return drop;
    }

    static void NothingSign(Picture picture)
    {
        const string Sign = "M128 48A80 80 0 1 1 127.9 48M72 184L184 72";
        picture.Path(Sign, 0x14203C, thickness: 38);
        picture.Path(Sign, Swatch.Silver, thickness: 24);
    }

    static void AddPart(string name, Func<GameObject> build, float yaw, float pitch) =>
        Add(AtlasName.Customize, new Portrait(name, build, Small, Small, WidestPart) { Yaw = yaw, Pitch = pitch });

    static void Add(AtlasName atlas, Texture picture, string? name = null) => SpriteAtlas.Named(atlas.ToString())
        .Add(Sprite.Deferred(name ?? picture.Name, new Vector2(picture.Width, picture.Height), () => picture));
}
