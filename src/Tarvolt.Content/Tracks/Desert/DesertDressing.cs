/*
 * Dresses the lap of DesertTrack.Layout with light, dunes, road, landmarks and roadside, through
 * the overrides of Dressing. Models come from DesertProps, Airliner and CommonProps; this class
 * decides where they stand, with PlaceArch, PlaceTown and PlaceMesas as helpers to PlaceLandmarks.
 * The terrain and the strips beside the road share the _sand layer, and the gantry, overhead sign
 * and hoardings share _signs. Positions are either metres along the lap or fixed points on the
 * plan, and both are tuned to the present bends, so a change of layout means going through them
 * again.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>Late sun on ochre dunes and rust-red mesas, under a turquoise sky.</summary>
sealed class DesertDressing() : Dressing(DesertTrack.Layout)
{
    const uint Sand = 0xF0B868;
    const uint DarkSand = 0xDE8F4A;
    const uint PaleSand = 0xFFD68C;

    readonly SceneryLayer _sand = new("Sand",
        Material.Lit(texture: Picture.Paint(256, 256, PaintRipples)) with { Order = Material.LandOrder })
    { CellSize = 160 };

    readonly Signs _signs = new(new("RUST AND DUST", Swatch.Cream, DesertProps.Rust),
    [
        new("TARVOLT", Swatch.Yellow, 0x14203C), new("DUSTY'S SCRAP", Swatch.Cream, DesertProps.Rust),
        new("SPROCKET'S", Swatch.White, DesertProps.Teal),
        new("CACTUS COLA", Swatch.Red, Swatch.Cream), new("JUMP!", Swatch.Black, Swatch.Yellow),
    ]);

    /// <summary>
    /// The sun is drawn 11 degrees up but lights the scene from 30, because light that low would
    /// only graze level ground: the sine is 0.19 against 0.5. Both headings must stay equal, or the
    /// shading would not match the sun in the sky.
    /// </summary>
    protected override Lighting Lighting { get; } = new()
    {
        ToSun = Lighting.Towards(heading: -112, elevation: 30),
        SunColor = new Color(0.6f, 0.5f, 0.32f),
        SkyAmbient = new Color(0.7f, 0.68f, 0.76f),
        GroundAmbient = new Color(0.82f, 0.62f, 0.58f),
        FogStart = 90,
        FogEnd = 950,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x0FA3C4),
            Horizon = Color.Hex(0xFFDCA6),
            SunSize = 4,
            ToSun = Lighting.Towards(heading: -112, elevation: 11),
            CloudCover = 0.4f,
            CloudLight = Color.Hex(0xFFF3DA),
            CloudShade = Color.Hex(0xF2B99A),
        },
    };

    protected override void ShapeLand()
    {
        // Within 9 m of clearance both eases are 0, which leaves the road's surroundings level.
        // The dunes then grow until 55 m: at 32 m the ease is 0.5, so zero noise gives 2.25 m.
        // Broad hills join in from 120 m. JumpHollow takes off the ramp's full 2.1 m within 20 m
        // of the lip and nothing beyond 45 m.
        var land = new Landscape(Site, (place, clearance) =>
            LapCurve.Ease(9, 55, clearance) * (4.5f + 5 * Landscape.Noise(place, 48))
            + LapCurve.Ease(120, 500, clearance) * (16 + 16 * Landscape.Noise(place, 190)) - JumpHollow(place));
        Site.Ground = land.HeightAt;
        land.AddTo(Scenery, _sand, knot =>
        {
            // This is the same noise, at the same scale of 48, as the dunes' height, so crests
            // turn pale and hollows dark; change the two together. At no clearance it is 0, which
            // leaves plain Sand to match the strips along the walls.
            float dune = Landscape.Noise(knot.Place, 48) * LapCurve.Ease(0, 30, knot.Clearance);
            // A dune of 0.5 is blended 0.65 of the way to PaleSand, one of -0.5 as far to
            // DarkSand.
            return Color.Blend(Color.Hex(Sand), Color.Hex(dune > 0 ? PaleSand : DarkSand), MathF.Abs(dune) * 1.3f);
        });
        Place(SceneryLayer.Skyline, Site.Ring(30, (540, 820), (0.7, 1.35)),
            DesertProps.Mesa(85, 70, 1, 9), DesertProps.Mesa(30, 95, 2, 7), DesertProps.Mesa(60, 85, 3, 8),
                DesertProps.Mesa(110, 55, 4, 9));
    }

    protected override void LayRoad()
    {
        var tarmac = new SceneryLayer("Road", Material.Lit(texture: RoadTextures.Tarmac(0x857A84, cracks: 4)));
        // The warm tint is 0 halfway out from the middle and full at the edge, so 0.75 across gets
        // half of it. Noise then varies the brightness around 0.95.
        Works.Pave(tarmac, (section, across) => Color.Blend(Color.White, new Color(1, 0.9f, 0.76f), MathF.Abs(across) * 2 - 1)
            .Shaded(0.95f + 0.05f * Landscape.Noise(new Vector2(section.Distance, across * 30), 20)));
        Works.MarkOut((Swatch.Red, Swatch.White), Swatch.Cream, Swatch.Yellow);
        // Dark at the kerb and plain Sand at the wall, where the next strips take over in the same
        // colour.
        Works.AlongKerbs(_sand, (_, _) => true,
            new Strip((RoadWorks.KerbWidth, 0), (RoadWorks.ToTheWall, 0), DarkSand) { FadesTo = Sand });
        // A level shelf, then a skirt that falls 4.5 m. Banking raises the outside of a bend: at 4
        // degrees, with 16 m from centre to wall, by some 2.2 m, and the skirt has to cover that.
        Works.AlongWalls(_sand, (_, _) => true, new Strip((0, 0), (2.6, 0), Sand), new Strip((2.6, 0), (13, -4.5), Sand));
        // Three strips make one rail: face, sloping top and back. Face and top have the same
        // Period, which keeps their stripes in step.
        Works.AlongWalls(SceneryLayer.Props, (_, _) => true,
            new Strip((0, 0.45), (0, 1.05), Swatch.Cream) { Alternate = DesertProps.Teal, Period = 3 },
            new Strip((0, 1.05), (0.2, 1.25), Swatch.White) { Alternate = 0x55D0C4, Period = 3 },
            new Strip((0.2, 1.25), (0.2, 0.45), 0xB08A6A));
        // The posts reach from -0.1 to 1.5, so the missing underside is buried. They stand clear
        // of the rail's back at 0.2.
        Place(SceneryLayer.Details, Site.AlongWalls(2, 0.45),
            Box(0.45, 1.6, 0.45).WithoutUnderside().Paint(DesertProps.Timber).At(0, 0.7, 0));

        Furniture.AddStartLine();
        Furniture.AddPads();
        Furniture.AddSlicks(0x0C0814, 0xC88AFF, Empty, glow: 0.3);
        Furniture.AddChevrons(Swatch.Yellow, Swatch.Black);
        Furniture.AddRamps();
    }

    protected override void PlaceLandmarks()
    {
        // The four-sided roof is turned 45 degrees to sit square on the lattice, and the pennant
        // starts just below its tip at 15.8.
        var derrick = CommonProps.Lattice(14, 1.5, 1.1, 4, 0.45).Paint(DesertProps.Rust);
        Furniture.AddGantry(derrick + Cone(2.3, 1.8, 4).Turn(0, 45, 0).Paint(DesertProps.Teal).At(0, 14, 0)
            + CommonProps.Pennant(4, Swatch.Yellow).At(0, 15.5, 0), DesertProps.Timber, _signs);
        // The ramp climbs from 678 to its lip at 699, so drivers meet this sign 33 m before it.
        Furniture.AddOverheadSign(_signs, 4, 645, CommonProps.Lattice(13, 0.7, 0.6, 4, 0.3).Paint(DesertProps.Rust),
            DesertProps.Timber);

        PlaceArch(268, seed: 2);
        PlaceArch(775, seed: 5);
        // Stands at a fixed point near the corner at (340, 10), so it does not follow if the bends
        // move.
        PlaceLandmark(Airliner.Wreck(), Site.Placed((338, 8, -52), yaw: 72, scale: 1.35), 56);
        PlaceLandmark(DesertProps.Ribcage(), Site.Beside(400, Side.Right, 14, scale: 1.3), 14);
        PlaceLandmark(DesertProps.Ribcage(), Site.Beside(1105, Side.Left, 16, turn: 30, scale: 1.5), 16);
        PlaceTown();

        // One tower and one wheel serve the five pumps. The wheel's axle is given in the tower's
        // own measures, so the two must be placed together.
        var (pump, wheel) = (DesertProps.WindPump(), DesertProps.WindWheel());
        (float, Side)[] pumps = [(95, Side.Right), (185, Side.Left), (345, Side.Right), (990, Side.Right), (1225, Side.Left)];
        foreach (var (distance, side) in pumps)
            PlaceLandmark(pump, Site.Beside(distance, side, 13, turn: 20, scale: 1.15), 11, wheel);

        PlaceMesas();
        var vultures = CommonProps.Birds(0x3A2A2E, 22, 14);
        Scenery.Add(vultures, Site.Placed((340, 42, -40)));
        Scenery.Add(vultures, Site.Placed((20, 45, 230)));
    }

    protected override void PlaceRoadside()
    {
        // These stretches avoid what PlaceTown puts on the same side: the left stand is at -22 and
        // the right one at 24, the left water tower at 30 and the left shack at 108.
        Furniture.AddHoardings(_signs, Side.Right, -50, -15, DesertProps.Timber);
        Furniture.AddHoardings(_signs, Side.Left, 45, 80, DesertProps.Timber);
        Furniture.AddHoardings(_signs, Side.Right, 915, 950, DesertProps.Timber);
        Place(SceneryLayer.Props, Site.Every(32, 920, 1170).Select(distance => Site.Beside(distance, Side.Left, 5)),
            DesertProps.TelegraphPole());
        Place(SceneryLayer.Props, Site.Scatter(12, (3, 14), 4, (1, 1.3)), DesertProps.ScrapHeap(0), DesertProps.ScrapHeap(2));
        Place(SceneryLayer.Props, Site.Scatter(110, (3, 40), 2.2f, (0.9, 1.7)), DesertProps.Saguaro(2.4, 3.6),
            DesertProps.Saguaro(3.8, 2.2));
        Place(SceneryLayer.Props, Site.Scatter(90, (3, 50), 3.4f, (0.7, 2.4)), DesertProps.Boulder(1),
            DesertProps.Boulder(2), DesertProps.Boulder(3));
        Place(SceneryLayer.Details, Site.Scatter(260, (2, 22), 1.3f, (0.9, 1.7)), DesertProps.Agave(),
            DesertProps.Scrub(1), DesertProps.Scrub(2));
        Place(SceneryLayer.Details, Site.Scatter(30, (2, 5), 1, (1, 1.2)), DesertProps.Drum(DesertProps.Rust),
            DesertProps.Drum(DesertProps.Teal));
    }

    static void PaintRipples(Picture picture)
    {
        picture.Fill(0xFAF6F0);
        for (int row = 0; row < 12; row++)
        {
            // The 33 points span 256 pixels, and the sine repeats after 16 of them, so a ripple
            // ends at the height where it began and the texture joins up sideways. The squared row
            // shifts the phase unevenly, lest the rows run parallel.
            Xy[] ripple = [.. Enumerable.Range(0, 33)
                .Select(i => new Xy(i * 8, row * 256 / 12.0 + 5 * double.SinPi(i / 8.0 + row * row * 0.37)))];
            // The first row swings above the top edge, so it has to be drawn tiled to carry on at
            // the bottom.
            picture.Tiled(() => picture.Line(0xEFE2D2, 6, ripple));
        }

        picture.Speckle(260, 1.6, 0xB07A4A, 0.35, seed: 1);
    }

    /// <summary>Keeps the ground from rising with the ramp, whose back is too steep for the terrain's grid to follow.</summary>
    float JumpHollow(Vector2 place) =>
        Track.Jumps[0].Rise * LapCurve.Ease(45, 20,
            Vector2.Distance(place, Site.PlaceOf(Road.PoseAt(Track.Jumps[0].Lip).Position)));

    void PlaceArch(float distance, int seed)
    {
        // The span crosses the road, so only the ground at its feet is claimed. They stand 31 m
        // from the centre line, which is 15 beyond the wall at 12 + 4.
        Scenery.Add(SceneryLayer.Landmarks, DesertProps.Arch(seed), Site.Over(distance));
        foreach (var side in Road.Sides) Site.Claim(Site.Beside(distance, side, 15), 13);
    }

    /// <summary>
    /// Most of the town lies round the start, from -22 to 108; the shack at 1050 and the tower at
    /// 1160 announce it at the end of the lap.
    /// </summary>
    void PlaceTown()
    {
        var (stand, crowd) = (CommonProps.Grandstand(0xB9835A, DesertProps.Teal, Swatch.Cream), CommonProps.Crowd());
        PlaceLandmark(stand, Site.Beside(24, Side.Right, 4, turn: 90), 17, crowd);
        PlaceLandmark(stand, Site.Beside(-22, Side.Left, 4, turn: 90), 17, crowd);
        PlaceLandmark(DesertProps.WaterTower(), Site.Beside(30, Side.Left, 12), 8);
        PlaceLandmark(DesertProps.Shack(DesertProps.Teal), Site.Beside(66, Side.Right, 14, turn: 65), 11);
        PlaceLandmark(DesertProps.Shack(0xE0A040), Site.Beside(108, Side.Left, 14, turn: 60), 11);
        PlaceLandmark(DesertProps.Shack(DesertProps.Rust), Site.Beside(1050, Side.Right, 15, turn: 60), 11);
        PlaceLandmark(DesertProps.WaterTower(), Site.Beside(1160, Side.Right, 12), 8);
        Scenery.Add(SceneryLayer.Props, CommonProps.Bunting(18, 11), Site.Over(48));
    }

    void PlaceMesas()
    {
        // The far end of the lap climbs through a canyon.
        Shape[] cliffs = [DesertProps.Mesa(20, 34, 11), DesertProps.Mesa(18, 46, 12), DesertProps.Mesa(21, 28, 13)];
        // Three shapes take turns along the canyon. A shape comes back after three places, turned
        // by another 210 degrees, so it shows a different side.
        foreach (var (i, distance) in Site.Every(30, 425, 620).Index())
            PlaceLandmark(cliffs[i % cliffs.Length], Site.Beside(distance, Side.Left, 31, turn: i * 70), 24);
        // The last figure leaves room for the plan, whose corners reach up to 1.15 times the
        // radius: 19.6 of 22 here, 59.8 of 62 and 55.2 of 58 below. Raise it along with the
        // radius.
        PlaceLandmark(DesertProps.Mesa(17, 40, 14), Site.At(272, 268), 22);
        PlaceLandmark(DesertProps.Mesa(52, 74, 15, 14), Site.At(-30, 345), 62);
        PlaceLandmark(DesertProps.Mesa(48, 58, 16, 14), Site.At(165, 85), 58);
        Place(SceneryLayer.Landmarks, Site.Scatter(9, (50, 190), 42, (0.8, 1.4)), DesertProps.Mesa(32, 44, 17),
            DesertProps.Mesa(28, 60, 18));
        Place(SceneryLayer.Landmarks, Site.Scatter(20, (10, 90), 9, (0.7, 1.5)), DesertProps.Mesa(5.5, 28, 19, 6),
            DesertProps.Mesa(7, 20, 20, 7));
    }
}
