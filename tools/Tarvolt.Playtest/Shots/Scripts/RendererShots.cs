/*
 * Builds a road, scenery, parked cars and effects from code, with no track or match, and takes
 * three pictures of them. The set is built once; between pictures Run changes the lighting, the
 * camera and the ground's reflection. Those changes pile up, so the close view still has the
 * reflection added for the night. Only the effects move, which is why time must pass before the
 * first picture.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Playtest;

/// <summary>A small set that puts each feature of the renderer in view, by day and by night.</summary>
sealed class RendererShots : ShotScript
{
    static readonly Lighting Night = new()
    {
        SunColor = new Color(0.2f, 0.24f, 0.4f),
        SkyAmbient = new Color(0.32f, 0.3f, 0.55f),
        GroundAmbient = new Color(0.4f, 0.2f, 0.42f),
        Sky = new Sky
        {
            Zenith = Color.Hex(0x090A2E),
            Horizon = Color.Hex(0x5B2A86),
            SunColor = Color.Hex(0x8FA8FF),
            ToSun = Lighting.Towards(heading: 25f, elevation: 15f),
            CloudCover = 0.3f,
            CloudLight = Color.Hex(0x5A4A9C),
            CloudShade = Color.Hex(0x35246E),
            Stars = 1f,
        },
    };

    public override string Name => "renderer";

    public override void Run(ShotSession game)
    {
        var set = new GameObject("Set");
        var ground = AddGround(set);
        AddScenery(set);
        AddCars(set);
        AddEffects(set, game);
        var camera = ShotSession.AddCamera(new Vector3(0f, 2.6f, -6f), new Vector3(0f, 1.6f, 6f), fieldOfView: 60f);
        // Lets the effects fill out: smoke lives for 2 s at 8 puffs a second, so about 16 are in
        // the air by now, and the comet has drawn its trail.
        game.Seconds(2f);

        Lighting.Current = new Lighting { Sky = new Sky { ToSun = Lighting.Towards(heading: -28f, elevation: 16f) } };
        game.Shoot("day");

        Lighting.Current = Night;
        set.Add<PlanarReflection>();
        // Works through the material that AddGround returned, so it changes the road but not the
        // verges.
        ground.Reflectivity = 0.35f;
        game.Shoot("night");

        Lighting.Current = Lighting.Studio with { ToSun = Lighting.Towards(heading: 70f, elevation: 48f) };
        camera.FieldOfView = 35f;
        camera.Transform.Position = new Vector3(3f, 2f, 5f);
        camera.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        AddInset();
        // The inset's camera and canvas are new, so a frame passes for its texture to be drawn
        // before the picture.
        game.Frames();
        game.Shoot("close");
    }

    /// <summary>A second camera that draws into a see-through texture, shown on the canvas.</summary>
    static void AddInset()
    {
        const int InsetLayer = 31;
        var model = CarModels.All[0].AddParked(new GameObject("Inset model"));
        // A layer of its own keeps this model out of the main view, where it would stand inside
        // the car parked at the origin. The layer belongs to each object, so every part needs it.
        foreach (var part in model.Transform.SelfAndDescendants()) part.GameObject.Layer = InsetLayer;
        // Done before the second camera is added, so that Camera.Main can only mean the first.
        Camera.Main!.Layers = LayerMask.Of(0);
        var camera = ShotSession.AddCamera(new Vector3(-3f, 2f, 3.5f), new Vector3(0f, 0.5f, 0f));
        (camera.Layers, camera.Background) = (LayerMask.Of(InsetLayer), CameraBackground.Color);
        camera.Target = new RenderTexture(360, 360);
        camera.BackgroundColor = Color.Hex(0x14203C, alpha: 0.5f);

        var canvas = new GameObject("Inset");
        canvas.Rect();
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        var rect = canvas.AddChild("Picture").Add<Image>(image => image.Texture = camera.Target).Rect();
        (rect.Size, rect.AnchoredPosition) = (new Vector2(360f), new Vector2(-440f, -160f));
    }

    static Material AddGround(GameObject set)
    {
        var tarmac = Material.Lit(texture: Picture.Paint(256, 256, picture =>
        {
            picture.Fill(0x666B78);
            picture.Speckle(900, 1.5, 0xFFFFFF, 0.1, seed: 1);
            picture.Box(0, 0, 6, 128, 0xFFFFFF);
        }));
        // Runs from x = -12 to 12 and from z = 600 back to -40, behind the camera. The verges
        // start at x = 12, where the road ends, and are mirrored to the other side.
        var road = Surface(1, 8, (u, v) => (24 * u - 12, 0, 600 - 640 * v)).MapUv(8).Tile(1, 1, 0.5, 0);
        var verges = Surface(4, 8, (u, v) => (12 + 600 * u, 0, 600 - 640 * v)).Paint(0x6CC24A).Mirrored();
        set.AddModel("Road", road.ToMesh("Road"), tarmac).Require<MeshRenderer>().CastsShadow = false;
        set.AddModel("Verges", verges.ToMesh("Verges")).Require<MeshRenderer>().CastsShadow = false;
        return tarmac;
    }

    static void AddScenery(GameObject set)
    {
        var tree = Cone(0.35, 3, 6, 0.25).Paint(0x8A5A36) + Rock(2.4, seed: 4).At(0, 4, 0).Paint(0x2E8B3D, 0x8ED64E);
        // The lamp's head reaches from 1.8 inside its post to 0.2 outside, so it hangs over the
        // road; mirroring turns the opposite lamp inwards too.
        var lamp = Rod((0, 0, 0), (0, 5, 0), 0.12).Paint(0x39415A) + Box(2, 0.25, 0.4).At(-0.8, 5, 0).Paint(0x3FF0FF).Glow();
        // Twenty pairs 16 apart, the last 304 beyond the first.
        var roadside = (tree.At(16, 0, 4) + lamp.At(11, 0, 12)).Mirrored().Row(20, (0, 0, 16));
        set.AddModel("Roadside", roadside.ToMesh("Roadside"));
        // The remainders vary size and distance without chance, so each run gives the same hills:
        // number 5 has size 68 and stands at x = 90, z = 360.
        var hills = Many(9, i => Rock(50 + 9 * (i % 3), seed: i).At(90 * i - 360, 0, 300 + 60 * (i % 4)));
        set.AddModel("Hills", hills.Paint(0x5FA65A).ToMesh("Hills"));
    }

    static void AddCars(GameObject set)
    {
        Xyz[] places = [(0, 0, 0), (-4, 0, 5), (4.5, 0, 7), (-1.5, 0, 14), (7, 0, 20), (-7, 0, 28)];
        for (int i = 0; i < places.Length; i++)
        {
            // Takes every second model from index 4 and wraps round: with 9 models the six places
            // get 4, 6, 8, 1, 3 and 5. An even count below 12 would repeat some.
            var car = CarModels.All[(2 * i + 4) % CarModels.All.Count];
            var holder = set.AddChild(car.Name, places[i]);
            car.AddParked(holder);
            car.AddShadow(holder, default);
        }
    }

    static void AddEffects(GameObject set, ShotSession game)
    {
        var fire = set.AddChild("Fire", new Vector3(-7f, 0.3f, 7f));
        // Turns the fire's forward axis upwards, so the smoke, placed one unit forward of it,
        // starts above the flames.
        fire.Transform.Rotation = Quaternion.Looking(Vector3.Up);
        fire.Add<ParticleEmitter>(flames =>
        {
            (flames.Rate, flames.Size, flames.Growth, flames.Lifetime) = (40f, (0.9f, 1.4f), 0.3f, 0.7f);
            flames.StartColor = Color.Hex(0xFF7A1A);
        });
        fire.AddChild("Smoke", Vector3.Forward).Add<ParticleEmitter>(smoke =>
        {
            (smoke.Rate, smoke.Size, smoke.Growth, smoke.Lifetime) = (8f, 1f, 3f, 2f);
            smoke.Material = Material.Transparent(Color.Hex(0x444450), EffectTextures.SoftDisc);
            smoke.ColorOverLife = Gradient.FadeInOut;
        });
        fire.AddChild("Sparks").Add<ParticleEmitter>(sparks =>
        {
            (sparks.Rate, sparks.Size, sparks.Speed, sparks.Gravity, sparks.Cone) = (50f, 0.1f, (4f, 8f), 9f, (0f, 40f));
            (sparks.Facing, sparks.StartColor) = (ParticleFacing.Motion, Color.Hex(0xFFD060));
        });

        var comet = set.AddChild("Comet");
        comet.Add<Trail>(trail => trail.Colors = new Gradient(Color.White, Color.Hex(0xFF40C0), Color.Clear));
        // A trail needs movement, so each frame puts the comet on an ellipse, x from 2.5 to 6.5
        // and y from 2 to 4, going round in about 0.7 s. The place comes from the clock, not from
        // the last position, so it does not drift.
        game.FrameEnded += () =>
            comet.Transform.Position = new Vector3(4.5f + 2f * MathF.Sin(9f * Time.Now), 3f + MathF.Cos(9f * Time.Now), 7f);
    }
}
