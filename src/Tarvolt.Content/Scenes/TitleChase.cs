/*
 * Stages a chase in which nothing really travels: the camera stays put and the cars only weave
 * about their places, while the road's texture scrolls and the roadside slides by. Speed ties
 * these together, as it sets the scroll, the length of the roadside's clip and the spin of the
 * wheels. Build models the cars on other threads while it sets up light, camera, ground and
 * roadside, and adds the cars last.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The title screen's picture: three cars chasing the camera down an endless desert road at sunset.</summary>
public static class TitleChase
{
    const float Speed = 22f;
    const float RoadWidth = 15f;
    const float RoadTile = 12f;

    /// <summary>The roadside repeats after this many metres, so that it can jump back unnoticed.</summary>
    const float Stretch = 120f;
    /// <summary>
    /// Sets both the length of the ground and the number of roadside copies. Four stretches of 120
    /// m make 480 m, so the ground ends at z = -468, beyond FogEnd.
    /// </summary>
    const int Stretches = 4;

    static readonly Lighting Sunset = new()
    {
        ToSun = Lighting.Towards(heading: 35f, elevation: 34f),
        SunColor = new Color(0.72f, 0.58f, 0.42f),
        SkyAmbient = new Color(0.56f, 0.54f, 0.72f),
        GroundAmbient = new Color(0.56f, 0.4f, 0.36f),
        RimColor = new Color(0.7f, 0.42f, 0.3f),
        FogStart = 30f,
        FogEnd = 340f,
        ShadowDistance = 30f,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x3A2A8C),
            Horizon = Color.Hex(0xFF9E5E),
            CloudLight = Color.Hex(0xFFC9A0),
            CloudShade = Color.Hex(0xB5588F),
            SunSize = 5f,
            ToSun = Lighting.Towards(heading: 222f, elevation: 9f),
        },
    };

    static readonly (string Name, string Decal, Vector3 Place, float WeaveSeconds)[] Chasers =
    [
        ("Voltaire", "Bolt", new Vector3(0.1f, 0f, 0f), 5.2f),
        ("Bigwig", "Flames", new Vector3(2.6f, 0f, -4.4f), 6.1f),
        ("Skitter", "Stripes", new Vector3(-4.1f, 0f, -2f), 4.3f),
    ];

    public static void Build()
    {
        // The cars' bodies take longest to model and share nothing, so they are modelled side by side meanwhile.
        var bodies = Task.Run(() => Parallel.ForEach(Chasers, chaser => _ = CarModels.Named(chaser.Name).Meshes));
        Lighting.Current = Sunset;
        AddCamera();
        AddGround();
        AddRoadside();
        // Has to come before AddCar, which needs the finished meshes. A failure while modelling
        // also surfaces here.
        bodies.Wait();
        foreach (var (name, decal, place, weaveSeconds) in Chasers) AddCar(name, decal, place, weaveSeconds);
    }

    static void AddCamera()
    {
        var camera = new GameObject("Camera");
        camera.Transform.Position = new Vector3(1.9f, 1.15f, 6.4f);
        camera.Transform.LookAt(new Vector3(0f, 1.25f, 0f));
        camera.Add<GlowEffect>();
        camera.Add<Camera>(lens => lens.FieldOfView = 42f);
    }

    static void AddGround()
    {
        var asphalt = Picture.Paint(256, 256, picture =>
        {
            picture.Fill(0x55505E);
            picture.Speckle(1400, 1.2, 0xFFFFFF, .07, seed: 1);
            picture.Box(126, 0, 4, 110, 0xFFD21F);
            foreach (int edge in (int[])[0, 242])
            {
                picture.Box(edge, 0, 14, 256, 0xF2F4F8);
                for (int y = 0; y < 256; y += 64) picture.Box(edge, y, 14, 32, 0xE8352E);
            }
        });
        var road = Flat(RoadWidth).MapUv((point, _) => new Vector2(point.X / RoadWidth + 0.5f, point.Z / RoadTile));
        // Dividing by RoadTile turns metres into repeats of the picture, 22 / 12 = 1.83 a second,
        // so that the road keeps pace with the roadside.
        var moving = Material.Lit(texture: asphalt) with { Scroll = new Vector2(0f, Speed / RoadTile) };
        var ground = new GameObject("Ground");
        ground.AddModel("Road", road.ToMesh("Title road"), moving);
        ground.AddModel("Sand", Flat(1200).Paint(0xE3A15C).At(0, -.08, 0).ToMesh("Title sand"));
        foreach (var surface in ground.GetAllInChildren<MeshRenderer>()) surface.CastsShadow = false;
    }

    /// <summary>
    /// Squaring v packs the rows close together near the camera and spreads them out far away: v =
    /// 0 gives z = 12, v = 0.5 gives -108 and v = 1 gives -468.
    /// </summary>
    static Shape Flat(float width) => Surface(8, 24, (u, v) => ((u - .5) * width, 0, 12 - v * v * Stretch * Stretches));

    static void AddRoadside()
    {
        var dice = new Random(4);
        double Between(double low, double high) => low + dice.NextDouble() * (high - low);
        // Even props go to one side of the road and odd ones to the other, at equal steps along
        // the stretch. With 4 props they stand at z = 0, -30, -60 and -90, which leaves the place
        // at -120 to the next copy's first.
        Shape Scatter(int count, double nearest, double farthest, Func<int, Shape> prop) => Many(count, i =>
            prop(i).Turn(0, Between(0, 360), 0).At((i % 2 * 2 - 1) * Between(nearest, farthest), 0, -Stretch * i / count));

        var cactus = Cactus();
        var stretch = Scatter(14, 10, 24, _ => cactus.Scale(Between(.9, 1.5)))
            + Scatter(26, 9, 30, i => Rock(Between(.3, 1.2), i).Paint(0xB5713F))
            + Scatter(4, 52, 110, i => Mesa(Between(11, 20), Between(15, 30), i));
        var mesh = stretch.ToMesh("Title roadside");

        var roadside = new GameObject("Roadside");
        for (int i = -1; i < Stretches - 1; i++) roadside.AddModel("Stretch", mesh, at: (0, 0, -i * Stretch));
        // Moves the copies by exactly the distance between them, in 120 / 22 = 5.45 s, so that on
        // looping each lands where its neighbour was.
        roadside.Playing(new Clip("Pass", Stretch / Speed) { Loops = true }
            .Position("", (0f, Vector3.Zero), (Stretch / Speed, Vector3.Back * Stretch, Ease.Linear)));
    }

    static Shape Cactus() =>
        (Capsule(.3, 3, 8).At(0, 1.2, 0) + Tube(.18, 6, Curve(2, (0, 1, 0), (.7, 1.2, 0), (.8, 2, 0))).Mirrored())
            .Paint(0x2E7D3A, 0x6CC24A);

    /// <summary>
    /// The outline runs from the foot up to the flat top. The foot starts at -1, below the sand at
    /// -0.08, so that roughening opens no gap there.
    /// </summary>
    static Shape Mesa(double radius, double height, int seed) =>
        Lathe(8, (radius * 1.7, -1), (radius * 1.05, height * .35), (radius, height * .9), (radius * .85, height), (0, height))
            .Roughen(radius * .1, seed).Flat().Paint(0xC9703C, 0x9C3F2E);

    static void AddCar(string name, string decal, Vector3 place, float weaveSeconds)
    {
        var model = CarModels.Named(name);
        var car = CardPictures.Showroom(model, decal);
        model.AddShadow(car, Vector3.Zero);
        car.Add<WeavingCar>(weaving =>
        {
            (weaving.lane, weaving.weaveSeconds, weaving.speed) = (place, weaveSeconds, Speed);
            // WeavingCar turns the wheels at even places by 180 degrees, so WheelNames has to list
            // left and right by turns.
            weaving.wheels = [.. CarModel.WheelNames.Select(wheel => car.Transform.Find(wheel)!)];
        });
    }
}
