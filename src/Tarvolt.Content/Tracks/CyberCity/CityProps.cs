using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The night city's street furniture, signs and traffic.</summary>
static class CityProps
{
    public const uint Magenta = 0xFF35C8;
    public const uint Cyan = 0x22E6FF;
    public const uint Violet = 0x9A5CFF;
    public const uint Amber = 0xFFB838;
    public const uint Concrete = 0x4C4A96;
    public const uint Dark = 0x1A1744;

    /// <summary>Leans over the road, which lies towards -z.</summary>
    public static Shape StreetLamp() =>
        Profile([(0.3, -1), (0.3, 8), (-1.4, 10), (-5.5, 10.5), (-5.5, 10.1), (-1.6, 9.5), (-0.3, 7.8), (-0.3, -1)], 0.4)
            .Flat().Paint(0x56549E)
        + Box(0.8, 0.25, 3).Paint(0xD8FAFF).Glow().At(0, 9.85, -4);

    /// <summary>A glowing frame that the road passes through.</summary>
    public static Shape Hoop(uint neon)
    {
        Xy[] outside = [(-14.8, -3), (-19, 6), (-11, 15), (11, 15), (19, 6), (14.8, -3)];
        return Many(outside.Length - 1, i => Bar(i, 1, 1.3).Paint(Concrete) + Bar(i, 0.955, 0.55).Paint(neon).Glow());

        Shape Bar(int i, double size, double thickness) => CommonProps.Beam(
            (outside[i].X * size, outside[i].Y * size, 0), (outside[i + 1].X * size, outside[i + 1].Y * size, 0), thickness);
    }

    /// <summary>Holds up the raised road, whose underside is at the origin.</summary>
    public static Shape Pier() =>
        Extrude(Outline.Symmetric((0, -1), (10, -1), (10, -2), (2.2, -5), (2.2, -20), (0, -20)), 3).Flat().Paint(Concrete)
        + Box(0.6, 15, 3.2).Paint(Cyan).Glow().At(0, -12.5, 0);

    public static Shape Pylon(double height) => Box(2.2, height, 2.2, 0.3).Paint(Concrete).At(0, height / 2, 0)
        + Box(0.5, height - 1, 2.3).Paint(Magenta).Glow().At(0, height / 2, 0)
        + Box(2.5, 0.4, 2.5).Paint(Cyan).Glow().At(0, height, 0);

    /// <summary>A tree of light.</summary>
    public static Shape NeonTree(uint neon) =>
        Lathe(6, (0.7, -1), (0.4, 4.5), (1.1, 7), (3.4, 8.6)).Flat().Paint(Concrete, neon).Glow(0.15)
        + Lathe(6, (3.4, 8.6), (3.4, 9), (0, 9.2)).Paint(neon).Glow();

    /// <summary>A low shop with a lit front and a sign on its roof.</summary>
    public static Shape Shop(uint neon, Xy[] emblem) => Box(17, 9, 11).WithoutUnderside().Paint(Concrete).Grounded().At(0, 3.5, 0)
        + Panel(4.2, 3.6).Row(3, (5.2, 0, 0)).Paint(0xFFD890, neon).Glow(0.4).At(0, 3.2, -5.6)
        + Box(17.6, 0.35, 12.6).Paint(neon).Glow().At(0, 6, -0.5) + Box(17.4, 0.6, 12.4).Paint(Dark).At(0, 6, -0.5)
        + Extrude(emblem, 0.6).Paint(neon).Glow().At(0, 11.5, -3);

    /// <summary>The mast and frame of a screen 24 by 6 m whose middle is 20 m up.</summary>
    public static Shape ScreenMast(uint neon) => Box(1.6, 19, 1.6).Paint(Concrete).At(0, 7.5, 1)
        + Box(25.6, 7.6, 1).Paint(neon).Glow().At(0, 20, 0.8) + Box(24.8, 6.8, 1.4).Paint(Dark).At(0, 20, 0.8);

    /// <summary>
    /// A line of news that crawls across every screen. A screen shows half of it at a time, so the items are short and
    /// set apart by dots: whole words are nearly always in view, and a cut one reads as the crawl going by.
    /// </summary>
    public static Material Ticker() => Material.Emissive(texture: Picture.Paint(1024, 128, picture =>
    {
        picture.Gradient(0x3A0A6A, 0x120838);
        picture.Text("TARVOLT", 170, 66, 76, Amber, 270);
        picture.Text("ON AIR", 530, 66, 76, Cyan, 220);
        picture.Text("LIVE", 840, 66, 76, Magenta, 150);
        foreach (double x in (double[])[360, 705, 985]) picture.Disc(x, 64, 11, Swatch.White);
        for (int y = 0; y < picture.Height; y += 8) picture.Box(0, y, picture.Width, 2, Swatch.Black, alpha: 0.25);
    })) with
    { Scroll = new Vector2(0.16f, 0), Glow = 0.3f };

    /// <summary>A needle with a saucer on it, far taller than the towers.</summary>
    public static Shape Spire() => Lathe(8, (20, -2), (8, 30), (4.5, 82), (26, 92), (26, 98), (6, 106), (1.5, 112), (0, 160))
        .Flat().Paint(Concrete, 0x7A70D8)
        + Lathe(8, (26.3, 93), (26.3, 97)).Paint(Cyan).Glow()
        + Many(4, i => Lathe(8, (8.4 - 0.85 * i, 30 + 13 * i), (8.3 - 0.85 * i, 32 + 13 * i))).Paint(Magenta).Glow();

    public static MovingPart SpireRings() => new(MovingPart.Spin(Vector3.Up, 9),
        (Torus(38, 0.9, 20, 3).Turn(14, 0, 0).Paint(Magenta) + Torus(46, 0.7, 20, 3).Turn(-12, 0, 8).Paint(Violet)).Glow())
    { At = (0, 95, 0) };

    /// <summary>An emblem that turns above a projector.</summary>
    public static MovingPart Hologram(Xy[] emblem, uint neon) =>
        new(MovingPart.Spin(Vector3.Up, 6), Extrude(emblem, 2.2, 0.6).Flat().Paint(neon, Swatch.White)
            .Mottle(0.15, 1).Glow(0.55))
        { At = (0, 21, 0) };

    public static Shape Projector(uint neon) => Lathe(8, (7, -1), (5, 5), (6.5, 7), (0, 7)).Flat().Paint(Concrete)
        + Lathe(8, (6.6, 6.6), (6.6, 7.4), (0, 7.6)).Paint(neon).Glow();

    /// <summary>Flying cars in a line along z. It repeats, so that the jump back to its start is not seen.</summary>
    public static MovingPart SkyLane(uint lamps, float seconds)
    {
        const double Spacing = 70;
        var car = Hull((-1.8, 0, -4), (1.8, 0, -4), (-1.2, 0, 4), (1.2, 0, 4), (-1.1, 1.7, -2), (1.1, 1.7, -2), (0, 1.2, 1.5))
            .Paint(0x8C88D8)
            + Box(3.4, 0.5, 7).Paint(lamps).Glow().At(0, -0.3, 0)
            + Lathe(3, (1, 0), (0, 18)).Turn(-90, 0, 0).Paint(lamps).Glow().At(0, 0.3, -4);
        return new MovingPart(MovingPart.Glide((0, 0, Spacing), seconds), car.Row(18, (0, 0, Spacing)));
    }
}
