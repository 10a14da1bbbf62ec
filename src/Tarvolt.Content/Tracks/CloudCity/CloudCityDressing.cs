/*
 * Dresses the cloud track: overrides of Dressing set the light and build the sea of cloud, the
 * road with its marble balustrade, the landmarks and the roadside scenery. Shapes come from
 * SkyProps. Several distances and widths are typed in as plain numbers and have to agree with
 * CloudCityTrack.Layout. Places start at the level of the sea, and Afloat and Lifted replace that
 * height with one near the road's.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>Dawn above a sea of cloud: white marble, gold and pink.</summary>
sealed class CloudCityDressing() : Dressing(CloudCityTrack.Layout)
{
    const float SeaLevel = -42;
    const uint Underside = 0xB898D8;

    /// <summary>Cloud lies beneath and beside the road, which hides most of it: so it is drawn last, as land is.</summary>
    static readonly Material Vapour = Material.Plain with { SelfLit = 0.76f, Order = Material.LandOrder };

    readonly SceneryLayer _clouds = new("Clouds", Vapour) { CellSize = 200 };

    readonly Signs _signs = new(new("HEAD IN THE CLOUDS", Swatch.White, 0xE0508A),
    [
        new("TARVOLT", Swatch.Yellow, 0x14203C), new("NIMBUS AIR", Swatch.White, SkyProps.Azure),
        new("HIGH TEA", 0xE0508A, SkyProps.Marble),
        new("SILVER LINING", Swatch.White, 0x8A6AD8), new("MIND THE GAP", Swatch.Black, Swatch.Yellow),
        new("NO RAILINGS", Swatch.Black, Swatch.Yellow),
    ]);

    protected override Lighting Lighting { get; } = new()
    {
        ToSun = Lighting.Towards(heading: 115, elevation: 34),
        SunColor = new Color(0.36f, 0.3f, 0.18f),
        SkyAmbient = new Color(0.8f, 0.78f, 0.86f),
        GroundAmbient = new Color(0.92f, 0.8f, 0.84f),
        FogStart = 110,
        FogEnd = 1000,
        Sky = new Sky
        {
            Zenith = Color.Hex(0x4668E0),
            Horizon = Color.Hex(0xFFCDBE),
            SunSize = 4,
            SunColor = Color.Hex(0xFFE9A8),
            ToSun = Lighting.Towards(heading: 100, elevation: 7),
            CloudCover = 0.5f,
            CloudLight = Color.Hex(0xFFE8D0),
            CloudShade = Color.Hex(0xF0A0C0),
        },
    };

    protected override void ShapeLand()
    {
        const int Cells = 36;
        Site.Ground = _ => SeaLevel;
        var sea = Surface(Cells, Cells, (u, v) =>
        {
            var place = Site.PlaceOf(Site.Bounds.Center) + new Vector2(Spread(2 * u - 1), Spread(1 - 2 * v));
            return (place.X, SeaLevel + 7 * Landscape.Noise(place, 55), place.Y);
        }).Paint(SkyProps.CloudShade, SkyProps.CloudLight);
        foreach (var chunk in sea.Chunks(300)) Scenery.Add(_clouds, chunk);

        Shape[] heaps = [SkyProps.CloudBank(5, 3, 1), SkyProps.CloudBank(6, 7, 2)];
        Place(_clouds, Site.Ring(26, (330, 480), (3, 4.6)), heaps);
        Place(_clouds, Site.Ring(16, (600, 850), (6, 9)), SkyProps.CloudBank(7, 12, 3), SkyProps.CloudBank(6, 8, 4));
        Place(_clouds, Site.Every(34, 0, Road.Length).Select((distance, i) =>
            Site.Beside(distance, Road.Sides[i % 2], Site.Between(25, 110), Site.Between(0, 360),
                Site.Between(1.4, 2.4))), heaps);

        // Keeps the cells small near the track and stretches them far out: across 0.5 gives 240 +
        // 22 = 262 m, and 1 gives 1180 m. A cell is about 27 m wide in the middle and 200 m at the
        // rim.
        static float Spread(double across) => (float)(across * 480 + Math.Pow(across, 5) * 700);
    }

    protected override void LayRoad()
    {
        var paving = new SceneryLayer("Road",
            Material.Lit(texture: RoadTextures.Paving(0xA2A8DE, 0xD0CCF0, columns: 4, rows: 6, accent: 0xE7B4DA)));
        Works.Pave(paving, (_, across) => Color.White.Shaded(0.92f + 0.08f * MathF.Abs(across)));
        Works.MarkOut((0xF0508C, Swatch.White), SkyProps.Gold, Swatch.White);
        Works.AlongKerbs(SceneryLayer.Trim, (section, side) => section[side].IsWalled,
            new Strip((RoadWorks.KerbWidth, 0), (RoadWorks.ToTheWall, 0), 0xE8DCF0));
        // The four strips trace the balustrade's cross-section as (outwards, height), each
        // starting where the one before ends: up to 0.9, over a ridge at 1.15 and down to the deck
        // at 0.7. End points that differ would leave a slit.
        Works.AlongWalls(SceneryLayer.Props, (section, side) => section[side].IsWalled,
            new Strip((0.1, 0), (0.1, 0.9), SkyProps.Marble) { Alternate = 0xF08CB4 },
            new Strip((0, 0.9), (0.3, 1.15), SkyProps.Gold),
            new Strip((0.3, 1.15), (0.7, 0.9), SkyProps.Gold),
            new Strip((0.7, 0.9), (0.7, 0), SkyProps.Marble));
        // Runs where there is no wall too. The underside goes back 12.8 m, which is half the width
        // of 22 plus the verge of 1.8, so the halves from both sides meet under the centre line at
        // -4.5. Change it together with the track's Width or VergeWidth.
        Works.AlongWalls(SceneryLayer.Landmarks, (_, _) => true,
            new Strip((0.7, 0), (0.7, -1.2), SkyProps.Gold),
                new Strip((0.7, -1.2), (-12.8, -4.5), SkyProps.Marble) { FadesTo = Underside });
        Place(SceneryLayer.Details, Site.AlongWalls(3, 0.45), SkyProps.Baluster());
        MarkTheDrops();

        Furniture.AddStartLine();
        Furniture.AddPads();
        Furniture.AddSlicks(0x2A78D8, 0xC8F0FF, Empty, glow: 0.4);
        Furniture.AddChevrons(0xD42A6C, Swatch.White);

        // Seen from above in flight, a bare lip is a grey band across the bottom of the screen.
        Furniture.AddRamps();
    }

    protected override void PlaceLandmarks()
    {
        Furniture.AddGantry(SkyProps.Column(14), SkyProps.Gold, _signs);
        // Counted from zero, signs 4 and 5 are MIND THE GAP and NO RAILINGS. They hang ahead of
        // what they warn of: 868 is 59 m before the lip at 927, and 700 and 172 are 22 m and 18 m
        // before the open edges at 722 and 190.
        Furniture.AddOverheadSign(_signs, 4, 868, SkyProps.Column(13), SkyProps.Gold);
        Furniture.AddOverheadSign(_signs, 5, 700, SkyProps.Column(13), SkyProps.Gold);
        Furniture.AddOverheadSign(_signs, 5, 172, SkyProps.Column(13), SkyProps.Gold);
        Scenery.Add(SceneryLayer.Skyline, SkyProps.Rainbow(24), Site.Over(590));
        // Cars pass through these rings just after the gap, which ends at 939. Raised by 7, a ring
        // of radius 17.5 is still about 16 m from the centre at road height, outside the deck's
        // 13.5.
        Place(SceneryLayer.Landmarks, [Site.Over(945), Site.Over(965), Site.Over(985)],
            Torus(17.5, 0.8, 24, 5).AlongZ().Gilded().Glow(0.35).At(0, 7, 0));

        var island = SkyProps.Island(1);
        var (stand, crowd) = (CommonProps.Grandstand(SkyProps.Marble, SkyProps.Rose, Swatch.White), CommonProps.Crowd());
        foreach (var side in Road.Sides)
            PlaceLandmark(stand + island.Scale(0.9, 0.7, 0.42).At(0, -0.5, 5), Afloat(26, side, 5, 0, turn: 90), 18, crowd);

        PlaceLandmark(island + SkyProps.Palace(), Site.Placed((15, 14, 315), 20, 2.1), 60);
        PlaceLandmark(island + SkyProps.Palace(), Site.Placed((-135, 14, -5), 0, 2), 50);

        // The sails are a separate part because they turn. They carry their own offset from the
        // mill's origin, so one place fits both.
        var (mill, sails) = (SkyProps.Island(2) + SkyProps.Mill(), SkyProps.Sails());
        (float, Side)[] mills =
            [(105, Side.Right), (300, Side.Right), (520, Side.Left), (680, Side.Right), (820, Side.Right), (1095, Side.Right)];
        foreach (var (distance, side) in mills)
            PlaceLandmark(mill, Afloat(distance, side, 28, 3, turn: 35), 24, sails);

        LaunchAirships();
    }

    protected override void PlaceRoadside()
    {
        Furniture.AddHoardings(_signs, Side.Right, -50, -15, SkyProps.Gold);
        Furniture.AddHoardings(_signs, Side.Left, -50, -15, SkyProps.Gold);
        // Stands opposite the open left edge, which runs from 190 to 256.
        Furniture.AddHoardings(_signs, Side.Right, 195, 250, SkyProps.Gold);
        Place(SceneryLayer.Props, Site.Every(24, 55, 150).Concat(Site.Every(24, 1005, 1060)).Concat(Site.Every(24, 330, 385))
            .SelectMany(distance =>
                Road.Sides.Select(side => Site.Beside(distance, side, 0.8, turn: side == Side.Left ? 180 : 0))),
            SkyProps.Standard(SkyProps.Rose), SkyProps.Standard(SkyProps.Azure), SkyProps.Standard(SkyProps.Gold));

        Shape[] islands =
        [
            SkyProps.Island(3) + SkyProps.Village(SkyProps.Rose), SkyProps.Island(4) + SkyProps.Grove(),
            SkyProps.Island(5) + SkyProps.Village(SkyProps.Gold),
        ];
        Place(SceneryLayer.Landmarks, Lifted(Site.Scatter(13, (6, 40), SkyProps.IslandRadius + 4, (0.7, 1.1)), -2, 8), islands);
        Place(SceneryLayer.Landmarks,
            Lifted(Site.Scatter(12, (70, 230), SkyProps.IslandRadius + 12, (0.9, 1.6)), 12, 60), islands);
        // A copy with smaller cells and a limit on distance; _clouds itself keeps its settings for
        // the sea and the banks.
        var wisps = _clouds with { CellSize = 80, MaxDistance = 260 };
        Place(wisps, Lifted(Site.Scatter(44, (1, 22), 19, (0.35, 0.8)), -5, 0), SkyProps.Cloud(5, 2, 5), SkyProps.Cloud(4, 3, 6));
        Place(SceneryLayer.Props, Lifted(Site.Scatter(40, (5, 50), 8, (0.08, 0.2)), -4, 14), SkyProps.Island(6).Simplified(9));
    }

    /// <summary>
    /// M42 is the height in the matrix's translation, so the place keeps its turn and its position
    /// on the map, and only its height changes to the road's level there plus above.
    /// </summary>
    Matrix4x4 Afloat(float distance, Side side, double outwards, float above, double turn) =>
        Site.Beside(distance, side, outwards, turn) with { M42 = Road.PoseAt(distance).Position.Y + above };

    /// <summary>Raises places from the sea of cloud to somewhere near the height of the nearest road.</summary>
    List<Matrix4x4> Lifted(List<Matrix4x4> places, float lowest, float highest) =>
        places.ConvertAll(place =>
            place with { M42 = Site.RoadLevelAt(Site.PlaceOf(place.Translation)) + Site.Between(lowest, highest) });

    /// <summary>Warning stripes along the open edges, and a face on each end of the gap.</summary>
    void MarkTheDrops()
    {
        // Looks one section back and one ahead, so the stripes run on by a section beyond each end
        // of an open edge.
        bool IsOpen(RoadSection section, Side side) => Track.OpenEdges.Any(edge =>
            edge.Covers(section.Distance - Road.SectionLength, side) || edge.Covers(section.Distance + Road.SectionLength, side));
        // Covers the 1.8 m verge, a further 0.1 m of road and the lip out to 0.7, raised by 0.03
        // so that it does not flicker against the deck.
        Works.AlongWalls(SceneryLayer.Decals, IsOpen,
            new Strip((-1.9, 0.03), (0.7, 0.03), Swatch.Yellow) { Alternate = Swatch.Black });

        // Matches the deck's cross-section: 13.5 is 11 of half road, 1.8 of verge and 0.7 of lip,
        // with the same depths of 1.2 and 4.5. The top stays 0.05 under the paving.
        var end = Extrude(Outline.Symmetric((0, -0.05), (13.5, -0.05), (13.5, -1.2), (0, -4.5)), 0.3)
            .Paint(Underside, SkyProps.Gold);
        foreach (var jump in Track.Jumps)
            Place(SceneryLayer.Props, [Site.Over(Road.Snap(jump.Lip)), Site.Over(Road.Snap(jump.Lip + jump.Gap))], end);
    }

    void LaunchAirships()
    {
        var centre = Site.Bounds.Center;
        (uint Stripe, float Radius, float Height, float Seconds)[] fleet =
            [(SkyProps.Rose, 215, 62, 170), (SkyProps.Azure, 290, 48, 230), (SkyProps.Gold, 150, 92, 150)];
        foreach (var (stripe, radius, height, seconds) in fleet)
        {
            // Each ship circles the track with a twin opposite, so that one is nearly always in sight.
            var ship = new MovingPart(MovingPart.Sway((0, 3, 0), 7), SkyProps.Airship(stripe)) { At = (-radius, 0, 0) };
            // The ship is the child of an empty part that spins at the centre, which carries it
            // round the circle. The radius also serves as the starting angle, so that the pairs
            // are staggered: 215 starts one ship at 215 degrees and its twin at 395, the same as
            // 35.
            foreach (float start in (ReadOnlySpan<float>)[radius, radius + 180])
                Scenery.Add(new MovingPart(MovingPart.Spin(Vector3.Up, seconds), null as Mesh, ship),
                    Site.Placed(centre with { Y = height }, start));
        }

        var moored = new MovingPart(MovingPart.Sway((0, 2, 0), 6), SkyProps.Airship(SkyProps.Azure));
        Scenery.Add(moored, Site.Placed((-52, 32, 110), yaw: 120));
        Scenery.Add(moored, Site.Placed((-110, 36, -165), yaw: 60));
        Scenery.Add(CommonProps.Birds(Swatch.White, 26, 11), Site.Placed((-200, 34, 120)));
    }
}
