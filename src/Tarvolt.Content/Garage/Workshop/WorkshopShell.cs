/*
 * Models the floor, the walls, the steel frame and the roller door, and paints the textures for
 * tiles and bricks. A wall is described once for a given length, and AlongWalls repeats it along
 * the back and both sides. Floor and Brickwork come back with the light already baked in, but
 * Structure does not: Workshop passes it through Lit, so lighting it here too would apply the
 * light twice.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The workshop's floor and walls, with its steel frame, door and windows.</summary>
static class WorkshopShell
{
    public const double DoorWidth = 5;
    public const double DoorHeight = 3.3;

    const double Back = Workshop.BackWall;
    const double Side = Workshop.SideWall;
    const double Depth = Back - Workshop.OpenSide;
    const double DadoHeight = 1.15;
    const uint Teal = 0x1F8C9C;
    const uint Girder = 0x34426E;

    public static Material Tiles { get; } =
        Material.Lit(texture: Picture.Paint(512, 512, PaintTiles)) with { Reflectivity = 0.16f };

    public static Material Bricks { get; } = Material.Lit(texture: Picture.Paint(512, 512, PaintBricks));

    /// <summary>
    /// The sum and difference of x and z turn the texture by 45 degrees, so the tiles lie
    /// diagonally. Dividing by 2.6 repeats the picture about every 1.84 units, and with two tiles
    /// to a side each is about .92 wide.
    /// </summary>
    public static Shape Floor() => Surface(36, 30, (u, v) => ((2 * u - 1) * Side, 0, Back - v * Depth))
        .MapUv((point, _) => new Vector2(point.X + point.Z, point.X - point.Z) / 2.6f)
        .Tint(WorkshopLamps.OnFloor);

    /// <summary>
    /// Bricks start at DadoHeight, where the painted strips of Dado end, so the two meet without
    /// overlapping.
    /// </summary>
    public static Shape Brickwork() =>
        WorkshopLamps.Lit(AlongWalls(length => Sheet(length, DadoHeight, Workshop.Height, 16)).MapUv(2));

    /// <summary>
    /// The side pillars are turned before they are repeated, so the row steps along the room's own
    /// z, to 1.5, -2.5 and -6.5.
    /// </summary>
    public static Shape Structure() => Merge(
        AlongWalls(Dado),
        RollerDoor().At(0, 0, Back - .08),
        Merge(new[] { 2.85, 6.2, 10.2 }.Select(x => Pillar().At(x, 0, Back - .18))).Mirrored(),
        Pillar().Turn(0, 90, 0).At(Side - .18, 0, 1.5).Row(3, (0, 0, -4)).Mirrored(),
        Box(2 * Side, .34, .3).Paint(Girder).At(0, 3.75, Back - .2),
        Rod((-Side, 3.42, Back - .12), (Side, 3.42, Back - .12), .05, 8).Paint(0xD9853B).Gloss(.5));

    /// <summary>Puts a wall, modelled as seen from -z, along the back and both sides.</summary>
    static Shape AlongWalls(Func<double, Shape> wall) =>
        wall(2 * Side).At(0, 0, Back) + wall(Depth).Turn(0, 90, 0).At(Side, 0, Back - Depth / 2).Mirrored();

    /// <summary>Finely divided, because the lamps' light is baked into its points.</summary>
    static Shape Sheet(double width, double bottom, double top, int rows) =>
        Surface((int)(width * 2), rows, (u, v) => ((u - .5) * width, top - v * (top - bottom), 0));

    /// <summary>
    /// Four strips stacked edge to edge, changing at .14, .95 and 1.03 and ending at DadoHeight.
    /// The upper ones are measured down from the top, so a higher dado only stretches the teal.
    /// </summary>
    static Shape Dado(double length) => Merge(
        Sheet(length, 0, .14, 1).Paint(Rubber),
        Sheet(length, .14, DadoHeight - .2, 2).Paint(Teal),
        Sheet(length, DadoHeight - .2, DadoHeight - .12, 1).Paint(Cream),
        Sheet(length, DadoHeight - .12, DadoHeight, 1).Paint(Orange));

    static Shape RollerDoor()
    {
        const int Slats = 12;
        const double Slat = DoorHeight / Slats;
        // Each slat takes .275 of the height: a dark groove of .035 at the bottom and .24 of blue
        // above it.
        var slats = Many(Slats, i => Sheet(DoorWidth, i * Slat + .035, (i + 1) * Slat, 1).Paint(0x33498C, 0x4763B0)
            + Sheet(DoorWidth, i * Slat, i * Slat + .035, 1).Paint(0x1C2854));
        // The slanted plates are as wide at the base as the step between them, .25, so gold and
        // black join without gaps.
        var warning = Many(20, i => Plate((0, 0), (.25, 0), (.4, .2), (.15, .2)).Paint(i % 2 == 0 ? Gold : Black)
            .At(i * .25 - 2.55, .04, -.01));
        return slats + warning + Box(DoorWidth + .5, .36, .5, .1).Paint(Steel).At(0, DoorHeight + .1, -.1);
    }

    /// <summary>
    /// Built from eight pieces of height 1, which gives the baked light points along the pillar and
    /// reaches Workshop.Height. A change to that height needs another count. The five painted
    /// blocks cover the lowest 1.
    /// </summary>
    static Shape Pillar() => Merge(
        Many(8, i => Box(.3, 1, .2).At(0, i + .5, .05) + Box(.06, 1, .34).At(.18, i + .5, 0).Mirrored()).Paint(Girder),
        Many(5, i => Box(.48, .2, .4).Paint(i % 2 == 0 ? Gold : Black).At(0, .1 + i * .2, 0)));

    static void PaintTiles(Picture picture)
    {
        // Two tiles by two fill the 512 pixels. Tiles 0 and 3 are diagonal neighbours and get the
        // lighter colour, which makes a chequerboard when the picture repeats. The margin of 2 on
        // each side leaves 4 pixels of the dark fill as a joint.
        const int Tile = 256;
        picture.Fill(0x222A4A);
        for (int i = 0; i < 4; i++)
            picture.Box(i % 2 * Tile + 2, i / 2 * Tile + 2, Tile - 4, Tile - 4, i is 0 or 3 ? 0x6878AEu : 0x414E80u, radius: 8);
        picture.Speckle(500, 1.6, White, .08, seed: 1);
        picture.Speckle(400, 2, Black, .08, seed: 2);
    }

    static void PaintBricks(Picture picture)
    {
        const int Length = 128, Course = 64;
        uint[] clays = [0xD98452, 0xC9713F, 0xE0935E, 0xBE653C, 0xD27A4A];
        // The fixed seed gives the same wall on every run. The clay is picked outside the Tiled
        // callback, so a brick keeps one colour however often the callback is run.
        var random = new Random(4);
        picture.Fill(0x7E4832);
        for (int i = 0; i < 32; i++)
        {
            // Four bricks in each of eight rows fill the picture. Odd rows are shifted by half a
            // brick, so their last one starts at 448 and runs to 576, past the edge at 512, which
            // is why bricks are drawn through Tiled.
            var (row, column) = Math.DivRem(i, 4);
            var (x, y, clay) = (column * Length + row % 2 * Length / 2, row * Course, clays[random.Next(clays.Length)]);
            picture.Tiled(() =>
            {
                picture.Box(x + 3, y + 3, Length - 6, Course - 6, clay, radius: 7);
                picture.Box(x + 7, y + 5, Length - 14, 6, Cream, radius: 3, alpha: .18);
            });
        }
    }
}
