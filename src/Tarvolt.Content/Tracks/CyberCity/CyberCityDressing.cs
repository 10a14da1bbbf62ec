/*
 * Builds the night city around the layout of CyberCityTrack: ground and skyline, road surface and
 * barriers, landmarks, then the shops, towers and trees at the roadside. The overrides put models
 * into Scenery at matrices that come mostly from Site, with Works making the strips that follow
 * the road. Site also keeps the claims on the ground: the tunnel, the shops and the towers claim
 * theirs, and shops and towers test for free ground first, so the order of placing decides who
 * gets a plot. Towers go through PlaceTower, which keeps walls and trim together.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>An indigo night among towers, lit by magenta and cyan neon.</summary>
sealed class CyberCityDressing() : Dressing(CyberCityTrack.Layout)
{
    /// <summary>
    /// The pitch of the tower grid. A quarter of it, 13, also goes into the mapping of the ground's
    /// texture, so a change here alters both.
    /// </summary>
    const float Block = 52;
    /// <summary>
    /// Shared by the lamp posts and by SpilledLight, so that the baked pools keep the same spacing
    /// as the lamps.
    /// </summary>
    const int SectionsBetweenLamps = 12;
    /// <summary>
    /// Shops stand only where the road is below this; HoldUpTheRoad adds its own margins of 2 and
    /// 2.5 to it.
    /// </summary>
    const float RaisedAbove = 5;

    /// <summary>
    /// The skyline and the sky lanes index this directly with 0 to 4, so it needs at least five
    /// entries.
    /// </summary>
    static readonly uint[] Neons = [CityProps.Magenta, CityProps.Cyan, CityProps.Violet, CityProps.Cyan, CityProps.Amber];

    readonly SceneryLayer _windows = new("Towers",
        Material.Unlit(texture: Tower.Windows()) with { Glow = 0.12f })
    { CellSize = 220 };
    readonly SceneryLayer _neon = new("Neon", Material.Plain) { CellSize = 150 };

    readonly Signs _signs = new(new("NEON OVERDRIVE", CityProps.Cyan, CityProps.Dark),
    [
        new("TARVOLT", CityProps.Amber, CityProps.Dark), new("GLITCH.FM", CityProps.Magenta, CityProps.Dark),
        new("NOODLE BYTE", CityProps.Cyan, CityProps.Dark), new("NITRO", Swatch.White, 0xC01890),
        new("SKYWAY", Swatch.White, 0x1468D8), new("UNDERPASS", 0x7CFF6A, CityProps.Dark),
    ], glow: 0.25f);

    /// <summary>
    /// The light on the models comes from heading 140 at elevation 55, but the sky has its own
    /// ToSun at 88 and 17, so changing one leaves the other as it is.
    /// </summary>
    protected override Lighting Lighting { get; } = new()
    {
        ToSun = Lighting.Towards(heading: 140, elevation: 55),
        SunColor = new Color(0.2f, 0.24f, 0.28f),
        SkyAmbient = new Color(0.82f, 0.82f, 0.98f),
        GroundAmbient = new Color(0.82f, 0.6f, 0.88f),
        RimColor = new Color(0.3f, 0.62f, 0.8f),
        FogStart = 40,
        FogEnd = 850,
        FogStrength = 0.92f,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x0A0A48),
            Horizon = Color.Hex(0x6E2AA0),
            SunSize = 3.5f,
            SunColor = Color.Hex(0x7890D0),
            ToSun = Lighting.Towards(heading: 88, elevation: 17),
            CloudCover = 0.3f,
            CloudLight = Color.Hex(0x7A3AB0),
            CloudShade = Color.Hex(0x2A1868),
            Stars = 1,
        },
    };

    protected override void ShapeLand()
    {
        // Twelve tiles of 200 make a square 2400 wide about the origin, well beyond the skyline's
        // ring of 440 to 640.
        const int Tiles = 12;
        const float Tile = 200, Floor = -0.6f;
        Site.Ground = _ => Floor;
        var streets = new SceneryLayer("Streets",
            Material.Unlit(texture: Picture.Paint(128, 128, PaintPlaza)) with { Order = Material.LandOrder })
        { CellSize = 800 };
        Scenery.Add(streets, Surface(Tiles, Tiles, (u, v) => ((u - 0.5) * Tiles * Tile, Floor, (0.5 - v) * Tiles * Tile))
            .MapUv(Block / 4));

        // Heights run from 62 to 142. The seeds are 1, 3, 5, 7 and 9, and Tower.Design adds neon
        // ribs only for even ones, so these distant towers go without.
        Tower[] far =
            [.. Enumerable.Range(0, 5).Select(i => Tower.Design(30 + i % 3 * 7, 62 + 20 * i, 1 + i % 2, 4, Neons[i], 2 * i + 1))];
        foreach (var (i, place) in Site.Ring(64, (440, 640), (0.8, 1.25)).Index()) PlaceTower(far[i % far.Length], place);
    }

    protected override void LayRoad()
    {
        var deck = new SceneryLayer("Road", Material.Lit(texture: RoadTextures.Paving(0x8488C8, 0x5A5CA0, columns: 3, rows: 2)));
        Works.Pave(deck, SpilledLight, columns: 6);
        Works.MarkOut((0x4B48B8, 0xC8C8FF), 0x9AF4FF, 0xB8A0FF, glow: 0.4);
        Works.AlongKerbs(SceneryLayer.Trim, (_, _) => true,
            new Strip((RoadWorks.KerbWidth, 0), (RoadWorks.ToTheWall, 0), CityProps.Dark));
        foreach (var wall in Road.Sides)
        {
            uint neon = NeonOf(wall);
            // The strips run up the inner face, over the cap and down the outer face to (0.9,
            // -0.9), which is where the skirt in HoldUpTheRoad begins; move the two together. Each
            // side needs its own call because its neon differs.
            Works.AlongWalls(SceneryLayer.Trim, (_, side) => side == wall,
                new Strip((0, 0), (0, 0.85), CityProps.Dark) { Alternate = CityProps.Concrete, Period = 2 },
                new Strip((0, 0.85), (0.15, 1.2), neon) { Glow = 1 },
                new Strip((0.15, 1.2), (0.9, 1.2), CityProps.Concrete),
                new Strip((0.9, 1.2), (0.9, -0.9), CityProps.Concrete));
        }

        HoldUpTheRoad();
        // This claims ground along the bore, which ShopFronts and RaiseTowers then find taken.
        CityTunnel.Bore(Scenery, Works, Site);
        Furniture.AddStartLine();
        Furniture.AddPads();
        var spark = Extrude(Outline.Bolt(2.6), 0.04).Turn(90, 0, 0).Paint(0xE8FF8A).Glow().At(0, 0.1, 0);
        Furniture.AddSlicks(0x1F8A2A, 0x9CFF3A, spark, glow: 1);
        Furniture.AddChevrons(CityProps.Dark, CityProps.Amber, glow: 1, where: distance => !CityTunnel.Covers(distance));
    }

    protected override void PlaceLandmarks()
    {
        Furniture.AddGantry(CityProps.Pylon(15), CityProps.Concrete, _signs);
        Furniture.AddOverheadSign(_signs, 4, 425, CityProps.Pylon(13.5), CityProps.Concrete);
        Furniture.AddOverheadSign(_signs, 5, 900, CityProps.Pylon(13.5), CityProps.Concrete);
        // The second run starts on the level top of the raised road and goes on down the slope
        // that begins at 730.
        Place(_neon, Site.Every(16, 130, 195).Concat(Site.Every(18, 690, 790)).Select(distance => Site.Over(distance)),
            CityProps.Hoop(CityProps.Cyan), CityProps.Hoop(CityProps.Magenta));

        PlaceLandmark(CityProps.Spire(), Site.At(-20, 420, scale: 0.72), 110, CityProps.SpireRings());
        PlaceLandmark(CityProps.Spire(), Site.At(235, -235, scale: 0.72), 80, CityProps.SpireRings());
        PlaceLandmark(CityProps.Projector(CityProps.Amber), Site.At(-75, 190), 45,
            CityProps.Hologram(Outline.Bolt(24), CityProps.Amber));
        PlaceLandmark(CityProps.Projector(CityProps.Magenta), Site.At(128, 40), 30,
            CityProps.Hologram(Outline.Star(5, 12, 5.5), CityProps.Magenta));
        PlaceLandmark(CityProps.Projector(CityProps.Cyan), Site.At(-48, -112), 16,
            CityProps.Hologram(Outline.Gear(8, 11, 8), CityProps.Cyan));
        var (stand, crowd) = (CommonProps.Grandstand(CityProps.Concrete, CityProps.Magenta, CityProps.Violet),
            CommonProps.Crowd());
        foreach (var side in Road.Sides) PlaceLandmark(stand, Site.Beside(24, side, 4, turn: 90), 17, crowd);

        PlaceScreens();
        (Xyz Middle, float Yaw)[] lanes =
            [((0, 38, 215), 80), ((0, 46, 232), -100), ((30, 52, 60), 12), ((-120, 44, 60), 170), ((0, 40, -40), 100)];
        // Each lane moves one car spacing of 70 in 1.6 to 2.8 seconds, so the first flies at about
        // 44 a second and the last at 25.
        foreach (var (i, lane) in lanes.Index())
            Scenery.Add(CityProps.SkyLane(Neons[i], 1.6f + 0.3f * i), Site.Placed(lane.Middle, lane.Yaw));
    }

    protected override void PlaceRoadside()
    {
        // Negative distances lie before the line, so these two rows flank the starting grid, which
        // reaches back to -36.5.
        Furniture.AddHoardings(_signs, Side.Right, -50, -15, CityProps.Concrete);
        Furniture.AddHoardings(_signs, Side.Left, -50, -15, CityProps.Concrete);
        Furniture.AddHoardings(_signs, Side.Right, 285, 325, CityProps.Concrete);
        Furniture.AddHoardings(_signs, Side.Left, 600, 660, CityProps.Concrete);
        Place(SceneryLayer.Props, Site.AlongWalls(SectionsBetweenLamps, 1.2, (section, _) => HasLamps(section)),
            CityProps.StreetLamp());

        Shape[] shops =
        [
            CityProps.Shop(CityProps.Magenta, Outline.Star(5, 3.4, 1.6)), CityProps.Shop(CityProps.Cyan, Outline.Bolt(7)),
            CityProps.Shop(CityProps.Amber, Outline.Gear(6, 3.2, 2.2)),
        ];
        // Shops go before towers, because RaiseTowers builds only on ground that is still
        // unclaimed.
        Place(SceneryLayer.Props, ShopFronts(), shops);
        RaiseTowers();
        Place(SceneryLayer.Props, Site.Scatter(70, (4, 16), 2.5f, (0.9, 1.5)), CityProps.NeonTree(CityProps.Magenta),
            CityProps.NeonTree(CityProps.Cyan));
    }

    /// <summary>
    /// Barriers and SpilledLight both ask here, so the glow on the tarmac matches the wall beside
    /// it.
    /// </summary>
    static uint NeonOf(Side side) => side == Side.Left ? CityProps.Magenta : CityProps.Cyan;

    /// <summary>Not in the tunnel, and not where the raised road passes overhead.</summary>
    static bool HasLamps(RoadSection section) => !CityTunnel.Covers(section.Distance) && section.Distance is > 125 or < 60;

    static void PaintPlaza(Picture picture)
    {
        // Lines on two adjoining edges are enough: repeated tiles complete the grid, where four
        // would double each line.
        picture.Fill(0x211858);
        picture.Box(0, 0, picture.Width, 4, 0x6448D8);
        picture.Box(0, 0, 4, picture.Height, 0x6448D8);
    }

    /// <summary>
    /// There are no lamps in the renderer, so the barriers' glow and the pools under the street lamps are baked in.
    /// </summary>
    static Color SpilledLight(RoadSection section, float across)
    {
        // The wave is 1 at each multiple of the lamp spacing and 0 halfway between. Squaring it
        // narrows the pool, and the shade below runs from 1.15 under a lamp down to 0.75.
        float pool = 0.5f + 0.5f * MathF.Cos(section.Distance / (SectionsBetweenLamps * Road.SectionLength) * MathF.Tau);
        var lit = CityTunnel.Covers(section.Distance) ? new Color(0.95f, 0.62f, 0.5f) : new Color(0.66f, 0.66f, 0.7f);
        // The sign of across picks the wall, and the even power drops it again. The neon's share
        // stays near the edge: about 0.04 at half way out and 0.7 at 1.
        return Color.Blend(lit.Shaded(0.75f + 0.4f * pool * pool), Color.Hex(NeonOf(across < 0 ? Side.Left : Side.Right)),
            0.7f * MathF.Pow(across, 4));
    }

    void HoldUpTheRoad()
    {
        // Half the layout's width, 11, plus its verge of 1.6 and the barrier's 0.9. It is not
        // derived from them, so a change to the layout must be repeated here.
        const double HalfWidth = 13.5;
        static bool IsRaised(RoadSection section) => section.Pose.Position.Y > RaisedAbove + 2;
        Works.AlongMiddle(_neon, (section, _) => IsRaised(section),
            new Strip((HalfWidth, -0.9), (HalfWidth - 0.4, -1.4), CityProps.Violet) { Glow = 1 },
            new Strip((HalfWidth - 0.4, -1.4), (0, -2), CityProps.Concrete) { Alternate = CityProps.Dark, Period = 2 });
        // Below 7.5 the sides are closed by skirts instead, overlapping the underside that starts
        // above 7, so no gap opens between them. Even at 7.5 the foot reaches -3.5, beneath the
        // ground at -0.6.
        Works.AlongWalls(SceneryLayer.Trim, (section, _) => section.Pose.Position.Y < RaisedAbove + 2.5f,
            new Strip((0.9, -0.9), (2.5, -11), CityProps.Dark));
        // The translation is multiplied on last, so it lowers the pier along the world's vertical
        // even where the road banks. The test on X drops piers that would stand on the start
        // straight, which runs along x = 0 under the crossing.
        Place(SceneryLayer.Props, Site.Every(27, 400, 900).Where(distance => IsRaised(Road.SectionAt(distance)))
            .Select(distance => Site.Over(distance) * Matrix4x4.CreateTranslation(0, -1.6f, 0))
            .Where(place => MathF.Abs(place.Translation.X) > 20), CityProps.Pier());
    }

    void PlaceScreens()
    {
        var screens = new SceneryLayer("Screens", CityProps.Ticker()) { CellSize = 300 };
        // Ring(2) adds a second face looking the other way. The faces end up at z 0 and 1.6, just
        // proud of the mast's dark box, which spans 0.1 to 1.5; the 20 and 0.8 must match
        // ScreenMast.
        var screen = Panel(24, 6).Tile(0.5, 1).At(0, 0, -0.8).Ring(2).At(0, 20, 0.8);
        (float Distance, Side Side, float Scale)[] places =
            [(58, Side.Left, 1.05f), (245, Side.Right, 0.9f), (365, Side.Right, 0.9f), (520, Side.Right, 1.3f),
                (835, Side.Left, 1.3f), (1180, Side.Left, 0.9f)];
        foreach (var (i, (distance, side, scale)) in places.Index())
        {
            var place = Site.Beside(distance, side, 15, turn: 35, scale: scale);
            PlaceLandmark(CityProps.ScreenMast(Neons[i % Neons.Length]), place, 12);
            Scenery.Add(screens, screen, place);
        }
    }

    /// <summary>
    /// Claims are made while the sequence is being read, so read it only once: a second pass would
    /// find the plots taken by the first.
    /// </summary>
    IEnumerable<Matrix4x4> ShopFronts()
    {
        foreach (float distance in Site.Every(27, 0, Road.Length)
            .Where(distance => Road.PoseAt(distance).Position.Y < RaisedAbove))
        {
            foreach (var front in Road.Sides.Select(side => Site.Beside(distance, side, 13, turn: 80)))
            {
                var place = Site.PlaceOf(front.Translation);
                if (Site.ClearanceAt(place) < 11 || !Site.IsFree(place, 7)) continue;
                // Claimed before it is handed out, so that the next front tested already sees it.
                // The claim of 9 is wider than the 7 tested for.
                Site.Claim(front, 9);
                yield return front;
            }
        }
    }

    /// <summary>On a grid of blocks, and lower near the road, so that the sky and the landmarks stay in view.</summary>
    void RaiseTowers()
    {
        const int Blocks = 7;
        const float Footprint = 19, VacantLots = 0.2f;
        // Heights rise with the index from 22 to 99, an order the choice by clearance below relies
        // on. Every fourth design is a slimmer, eight-sided tower.
        Tower[] designs = [.. Enumerable.Range(0, 12).Select(i =>
            Tower.Design(i % 4 == 3 ? 16 : 21, 22 + 7 * i, 1 + i % 3, i % 4 == 3 ? 8 : 4, Neons[i % Neons.Length], i))];
        foreach (float x in Site.Every(Block, -Blocks * Block, Blocks * Block))
        {
            foreach (float z in Site.Every(Block, -Blocks * Block, Blocks * Block))
            {
                // With 7 of jitter each way, neighbours in a row stay at least 52 - 14 = 38 apart,
                // which is twice the footprint.
                var place = Site.PlaceOf(Site.Bounds.Center) + new Vector2(x + Site.Between(-7, 7), z + Site.Between(-7, 7));
                float clearance = Site.ClearanceAt(place);
                if (clearance is < Footprint + 5 or > 130 || Site.Between(0, 1) < VacantLots || !Site.IsFree(place, Footprint))
                    continue;
                var site = Site.At(place.X, place.Y);
                Site.Claim(site, Footprint);
                // At a clearance of 24 the draw runs from 0 to 4, the lowest designs; from about
                // 88 on, all twelve are open. The 0.01 keeps the truncated index from reaching the
                // array's length.
                PlaceTower(designs[(int)Site.Between(0, Math.Min(designs.Length - 0.01, clearance / 8 + 1))], site);
            }
        }
    }

    /// <summary>
    /// Claims no ground itself: RaiseTowers does so beforehand, and the skyline does not. Both
    /// halves need the same matrix, or the trim would come away from the walls.
    /// </summary>
    void PlaceTower(Tower tower, Matrix4x4 place)
    {
        Scenery.Add(_windows, tower.Walls, place);
        Scenery.Add(_neon, tower.Trim, place);
    }
}
