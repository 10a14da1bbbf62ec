using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>Noon on green lawns, a fair, and a blue lake with a sandy shore.</summary>
sealed class SummerParkDressing() : Dressing(SummerParkTrack.Layout)
{
    const uint Grass = 0x6CC848;
    const uint DarkGrass = 0x45A83E;
    const uint PaleGrass = 0x9CDA52;
    const uint Beach = 0xFFE6A0;
    const float WaterLevel = -1.5f;
    const float LakeDepth = 5;

    /// <summary>The lake is these ovals together: its open water, and the inlet under the bridge.</summary>
    static readonly (Vector2 Centre, Vector2 Radii)[] Lake = [(new(205, -22), new(150, 52)), (new(186, -86), new(58, 46))];

    readonly SceneryLayer _lawn = new("Lawn",
        Material.Lit(texture: Picture.Paint(256, 256, PaintLawn)) with { Order = Material.LandOrder })
    { CellSize = 160 };

    readonly Signs _signs = new(new("JUST DESSERTS", Swatch.White, ParkProps.Raspberry),
    [
        new("TARVOLT", Swatch.Yellow, 0x14203C), new("SUNDAE'S", Swatch.White, ParkProps.Raspberry),
        new("LEMONADE", 0x1F7A38, 0xFFF06A),
        new("BOAT HIRE", Swatch.White, Swatch.Blue), new("< FAIR    LAKE >", Swatch.White, 0x1F8A48),
    ]);

    protected override Lighting Lighting { get; } = new()
    {
        ToSun = Lighting.Towards(heading: 150, elevation: 58),
        SunColor = new Color(0.44f, 0.4f, 0.3f),
        SkyAmbient = new Color(0.66f, 0.69f, 0.76f),
        GroundAmbient = new Color(0.72f, 0.74f, 0.62f),
        FogStart = 120,
        FogEnd = 1100,
        Sky = new Sky { Zenith = Color.Hex(0x1874EC), Horizon = Color.Hex(0xC4ECFF), CloudCover = 0.6f },
    };

    protected override void ShapeLand()
    {
        var land = new Landscape(Site, (place, clearance) =>
        {
            float hills = LapCurve.Ease(14, 80, clearance) * (3 + 3 * Landscape.Noise(place, 70))
                + LapCurve.Ease(130, 450, clearance) * (18 + 16 * Landscape.Noise(place, 170));
            return float.Lerp(hills, WaterLevel + 1 - Site.RoadLevelAt(place), LapCurve.Ease(45, 6, ShoreDistance(place)))
                - LakeDepth * LapCurve.Ease(6, -22, ShoreDistance(place));
        });
        (Site.Ground, Site.Waterline) = (land.HeightAt, WaterLevel + 0.3f);
        land.AddTo(Scenery, _lawn, knot =>
        {
            float patch = Landscape.Noise(knot.Place, 60) * LapCurve.Ease(0, 30, knot.Clearance);
            var grass = Color.Blend(Color.Hex(Grass), Color.Hex(patch > 0 ? PaleGrass : DarkGrass), MathF.Abs(patch) * 1.4f);
            return Color.Blend(grass, Color.Hex(Beach), LapCurve.Ease(22, 12, ShoreDistance(knot.Place)));
        });

        var water = new SceneryLayer("Lake", Material.Unlit(texture: Picture.Paint(128, 128, PaintWater))
            with
        { Scroll = new Vector2(0.03f, 0.02f) });
        Scenery.Add(water, Surface(24, 12, (u, v) => (35 + 340 * u, WaterLevel, 45 - 190 * v)).MapUv(26)
            .Paint(point =>
                Color.Blend(Color.Hex(0x7CF0F0), Color.Hex(0x2A9CF4), LapCurve.Ease(2, -30, ShoreDistance(Site.PlaceOf(point)))))
            .Without((centre, _) => ShoreDistance(Site.PlaceOf(centre)) > 16));

        Place(SceneryLayer.Skyline, Site.Ring(20, (540, 660), (0.55, 0.9)), ParkProps.Hill(1), ParkProps.Hill(2));
        Place(SceneryLayer.Skyline, Site.Ring(15, (820, 950), (0.6, 1.1)), ParkProps.Mountain(1), ParkProps.Mountain(2));
    }

    protected override void LayRoad()
    {
        var tarmac = new SceneryLayer("Road", Material.Lit(texture: RoadTextures.Tarmac(0x828696, cracks: 0)));
        var planks = new SceneryLayer("Planks",
            Material.Lit(texture: RoadTextures.Paving(0xD89C5C, 0x7C4A26, columns: 2, rows: 12)));
        Works.Pave(tarmac, (_, across) => Color.White.Shaded(0.94f + 0.06f * MathF.Abs(across)),
            where: section => !IsOnBridge(section, margin: -Road.SectionLength));
        Works.Pave(planks, (_, _) => Color.White, where: section => IsOnBridge(section));
        Works.MarkOut((Swatch.Blue, Swatch.White), Swatch.White, Swatch.White);

        static bool IsOnLand(RoadSection section, Side _) => !IsOnBridge(section, margin: -Road.SectionLength);
        Works.AlongKerbs(_lawn, (_, _) => true,
            new Strip((RoadWorks.KerbWidth, 0), (RoadWorks.ToTheWall, 0), Grass) { Alternate = 0x5CB842, Period = 2 });
        Works.AlongWalls(_lawn, (section, side) => IsOnLand(section, side) && section[side].IsWalled,
            new Strip((0, -0.02), (2.6, -0.1), Grass), new Strip((2.6, -0.1), (11, -4), Grass));
        Works.AlongWalls(SceneryLayer.Props, (section, side) => IsOnLand(section, side) && section[side].IsWalled,
            new Strip((0, 0), (0, 0.75), Swatch.White) { Alternate = ParkProps.Raspberry, Period = 2 },
            new Strip((0, 0.75), (0.35, 1.05), Swatch.White) { Alternate = 0xFF7A9A, Period = 2 },
            new Strip((0.35, 1.05), (0.7, -0.2), Swatch.White) { Alternate = ParkProps.Raspberry, Period = 2 });
        BuildBridge();
        MarkTheIsland();

        Furniture.AddStartLine();
        Furniture.AddPads();
        Furniture.AddSlicks(0xFF8AB0, Swatch.Cream, Cone(0.5, 1.3, 7).Turn(0, 0, 25).Paint(ParkProps.Wafer).At(0.2, 0.1, 0));
        Furniture.AddChevrons(Swatch.Red, Swatch.White);
    }

    protected override void PlaceLandmarks()
    {
        var iceCream = ParkProps.IceCream();
        var pole = Lathe(8, (0.6, 0), (0.6, 13.5)).Gored(8, Swatch.White, Swatch.Red) + Sphere(1, 8).Gilded().At(0, 14, 0);
        Furniture.AddGantry(iceCream.Scale(0.7), Swatch.White, _signs);
        Furniture.AddOverheadSign(_signs, 4, 845, pole, Swatch.White);

        var (frame, wheel) = (Fairground.BigWheelFrame(), Fairground.BigWheel());
        PlaceLandmark(frame, Site.At(2, 245, yaw: 6, scale: 0.9), 36, wheel);
        PlaceLandmark(Fairground.BigTop(Swatch.Red), Site.At(-52, 150, yaw: -40, scale: 1.3), 20);
        PlaceLandmark(Fairground.BigTop(Swatch.Blue), Site.At(150, 132, yaw: 30), 15);
        PlaceLandmark(Fairground.HelterSkelter(), Site.At(50, 100), 10);
        PlaceLandmark(iceCream, Site.At(215, 62, scale: 1.3), 8);
        PlaceLandmark(iceCream, Site.At(425, 95, scale: 1.6), 10);
        PlaceLandmark(Fairground.SwingMast(), Site.At(270, 190), 16, Fairground.Swings());

        PlaceLandmark(Fairground.BigTop(ParkProps.Raspberry), Site.At(215, -192, yaw: 200, scale: 1.3), 20);
        PlaceLandmark(Fairground.BigTop(Swatch.Orange), Site.At(110, -185, yaw: 220, scale: 1.1), 17);
        PlaceLandmark(Fairground.SwingMast(), Site.At(162, -186), 16, Fairground.Swings());
        PlaceLandmark(Fairground.HelterSkelter(), Site.At(-35, -128, scale: 1.2), 12);

        var (stand, crowd) = (CommonProps.Grandstand(Swatch.White, Swatch.Blue, Swatch.White), CommonProps.Crowd());
        foreach (var side in Road.Sides) PlaceLandmark(stand, Site.Beside(28, side, 4, turn: 90), 17, crowd);
        LaunchBalloonsAndBoats();
    }

    protected override void PlaceRoadside()
    {
        Furniture.AddHoardings(_signs, Side.Right, -50, -15, Swatch.White);
        Furniture.AddHoardings(_signs, Side.Left, -50, -15, Swatch.White);
        Furniture.AddHoardings(_signs, Side.Left, 620, 680, Swatch.White);
        float[] bunting = [60, 195, 395, 505, 715];
        Place(SceneryLayer.Props, bunting.Select(distance => Site.Over(distance)), CommonProps.Bunting(16.5, 11));
        Place(SceneryLayer.Props, [Site.Over(960, Side.Left), Site.Over(1020, Side.Left)], CommonProps.Bunting(13, 10));

        List<Matrix4x4> stalls = [.. Site.Every(13, 915, 1070).Concat(Site.Every(13, 62, 105))
            .Select(distance => Site.Beside(distance, Side.Left, 6, turn: 65))];
        stalls.ForEach(place => Site.Claim(place, 4));
        Place(SceneryLayer.Props, stalls, [.. CommonProps.Festive.Where(rgb => rgb != Swatch.White).Select(Fairground.Stall)]);

        Plant();
    }

    void Plant()
    {
        Place(SceneryLayer.Props, Site.Scatter(100, (2.5f, 16), 2, (0.9, 1.35)), ParkProps.Palm(2), ParkProps.Palm(4));
        Place(SceneryLayer.Props, Site.Scatter(70, (12, 55), 5, (0.9, 1.5)).Where(IsInland),
            CommonProps.Tree(0x23863C, 0x7CD44A, 1), CommonProps.Tree(0x3A9A30, 0xB4E050, 5));
        Place(SceneryLayer.Landmarks, Site.Scatter(90, (55, 190), 14, (0.9, 1.7)).Where(IsInland),
            ParkProps.Copse(1), ParkProps.Copse(7));
        Place(SceneryLayer.Details, Site.Scatter(190, (1.5f, 9), 2, (0.9, 1.4)).Where(IsInland),
            ParkProps.FlowerBush(Swatch.Pink, 1), ParkProps.FlowerBush(Swatch.Yellow, 2), ParkProps.FlowerBush(Swatch.White, 3));
        Place(SceneryLayer.Details, Site.Scatter(26, (1.2f, 3), 0.5f, (1, 1.2)), ParkProps.BalloonBunch(0),
            ParkProps.BalloonBunch(3));
        Place(SceneryLayer.Props, Site.Scatter(400, (3, 70), 3, (1, 1.2)).Where(place => !IsInland(place)),
            ParkProps.Parasol(Swatch.Red), ParkProps.Parasol(Swatch.Blue), ParkProps.Parasol(Swatch.Orange));
    }

    /// <summary>Roughly the metres to the water's edge; negative on the lake.</summary>
    static float ShoreDistance(Vector2 place) =>
        Lake.Min(oval => (((place - oval.Centre) / oval.Radii).Length() - 1) * oval.Radii.Y);

    static bool IsInland(Matrix4x4 place) => ShoreDistance(Site.PlaceOf(place.Translation)) > 15;

    static bool IsOnBridge(RoadSection section, float margin = 0) =>
        section.Route == Side.Right && MathF.Abs(section.Distance - SummerParkTrack.Split.Middle) < 51 + margin;

    static void PaintLawn(Picture picture)
    {
        picture.Fill(0xF6F8F0);
        picture.Speckle(50, 22, 0x9AB880, 0.08, seed: 1);
        picture.Speckle(900, 1.8, 0x6A9A50, 0.2, seed: 2);
        picture.Speckle(300, 1.4, Swatch.White, 0.8, seed: 3);
    }

    static void PaintWater(Picture picture)
    {
        var random = new Random(2);
        picture.Fill(0xDCE8F8);
        for (int i = 0; i < 26; i++)
        {
            double x = random.Next(picture.Width), y = random.Next(picture.Height), length = random.Next(10, 26);
            picture.Tiled(() => picture.Line(Swatch.White, 3, (x, y), (x + length / 3, y + length / 2), (x, y + length)));
        }
    }

    /// <summary>A striped buffer on each of the island's points, so that nobody meets one unwarned.</summary>
    void MarkTheIsland()
    {
        var buffer = Many(4, i => Cylinder(0.9, 0.6, 10).Paint(i % 2 == 0 ? Swatch.Yellow : Swatch.Black).At(0, 0.3 + 0.6 * i, 0))
            + (Box(2.2, 2.2, 0.2).Paint(Swatch.Yellow).At(1.1, 0, 0)
                + CommonProps.Chevron().Scale(0.85).Paint(Swatch.Black).At(1.2, 0, -0.15)).Mirrored().At(0, 3.5, 0);
        var wall = Road.Runs(section => section.Route == Side.Left && section.Right.IsWalled).Single();
        Scenery.Add(SceneryLayer.Props, buffer.At(0, 0, 0.9), Site.Over(wall[0].Distance));
        Scenery.Add(SceneryLayer.Props, ParkProps.FlowerBush(Swatch.Yellow, 2).Scale(0.6, 1, 1.5), Site.Over(wall[^1].Distance));
    }

    /// <summary>A timber deck that hangs from two red arches.</summary>
    void BuildBridge()
    {
        const int Bays = 12;
        const float Span = 96, Rise = 13;
        Works.AlongWalls(SceneryLayer.Props, (section, _) => IsOnBridge(section),
            new Strip((0, 0), (0, 0.3), Swatch.DarkWood), new Strip((0, 0.8), (0.1, 1.15), Swatch.White),
            new Strip((0.1, 1.15), (0.3, 0.8), Swatch.White), new Strip((0, 0.3), (0.5, 0.3), Swatch.DarkWood),
            new Strip((0.5, 0.3), (0.5, -1.4), Swatch.Red), new Strip((0.5, -1.4), (-8.2, -1.4), Swatch.DarkWood));
        Place(SceneryLayer.Details, Site.AlongWalls(1, 0.2, (section, _) => IsOnBridge(section)),
            CommonProps.Beam((0, 0, 0), (0, 1, 0), 0.25).Paint(Swatch.White));

        var arches = Merge(Road.Sides.Select(side =>
            Tube(0.75, 5, [.. Enumerable.Range(0, Bays + 1).Select(i => OnArch(side, i))]).Paint(Swatch.Red)
            + Many(Bays - 1, i => CommonProps.Beam(OnDeck(side, i + 1), OnArch(side, i + 1), 0.22)).Paint(Swatch.White)));
        var braces = Many(5, i => CommonProps.Beam(OnArch(Side.Left, i + 4), OnArch(Side.Right, i + 4), 0.6)).Paint(Swatch.Red);
        Scenery.Add(SceneryLayer.Landmarks, arches + braces);

        Vector3 OnDeck(Side side, int bay) =>
            Road.SectionAt(SummerParkTrack.Split.Middle + Span * ((float)bay / Bays - 0.5f), Side.Right).FromWall(side, 1, -0.8);

        Xyz OnArch(Side side, int bay) => OnDeck(side, bay) + Vector3.Up * (Rise * float.SinPi((float)bay / Bays));
    }

    void LaunchBalloonsAndBoats()
    {
        Xyz[] heights =
        [
            (70, 42, 260), (210, 38, 230), (300, 30, 40), (470, 40, -30), (330, 34, -220), (90, 34, -60),
            (-90, 40, -90), (-80, 30, 60),
        ];
        foreach (var (i, place) in heights.Index())
        {
            var balloon = CommonProps.Balloon(CommonProps.Festive[i % 3], CommonProps.Festive[3 + i % 4]);
            Scenery.Add(new MovingPart(MovingPart.Sway((6, 7, 4), 11 + i), balloon), Site.Placed(place));
        }

        var regatta = Many(3, i => ParkProps.SailingBoat(CommonProps.Festive[i]).At(-24 - 4 * i, 0, 0).Turn(0, i * 120, 0));
        foreach (int x in (ReadOnlySpan<int>)[150, 260])
            Scenery.Add(new MovingPart(MovingPart.Spin(Vector3.Up, 50), regatta), Site.Placed((x, WaterLevel, -24), x));
    }
}
