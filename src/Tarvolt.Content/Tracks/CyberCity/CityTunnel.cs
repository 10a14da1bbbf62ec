using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The night city's tunnel: a panelled bore ribbed with warm neon, and a portal at each end.</summary>
static class CityTunnel
{
    const float Start = 930;
    const float End = 1110;
    const float RibSpacing = 12;
    const double Wall = 13.6;
    const double Roof = 10.5;

    /// <summary>The lining faces inwards, so it is listed from the foot of the wall up to the crown.</summary>
    static readonly Xy[] Lining = [(Wall, 1.2), (Wall + 1, 5), (Wall - 4, Roof - 1), (0, Roof)];

    static readonly uint[] RibColors = [CityProps.Amber, 0xFF5A4A, CityProps.Magenta];

    public static bool Covers(float distance) => distance is > Start and < End;

    public static void Bore(Scenery scenery, RoadWorks works, Site site)
    {
        static bool Inside(RoadSection section, Side _) => Covers(section.Distance);

        var panels = Lining.Zip(Lining.Skip(1), (from, to) =>
            new Strip(from, to, 0x3E2872) { Alternate = CityProps.Dark, Period = 2, Glow = 0.3 });
        var lamps = new Strip((4.2, Roof - 0.7), (3.2, Roof - 0.6), 0xFFF0D0) { IsDashed = true, Period = 2, Glow = 1 };
        Strip[] bands = [Band(0, 0.52, CityProps.Cyan), Band(1, 0.3, CityProps.Magenta)];
        works.AlongMiddle(SceneryLayer.Trim, Inside, [.. panels, lamps, .. bands]);
        works.AlongMiddle(SceneryLayer.Landmarks, Inside,
            new Strip((0, Roof + 2), (Wall, Roof + 1), CityProps.Concrete),
            new Strip((Wall, Roof + 1), (Wall + 5, -7), CityProps.Dark));

        Shape[] ribs = [.. RibColors.Select(Rib)];
        foreach (var (i, distance) in Site.Every(RibSpacing, Start + 4, End).Index())
        {
            scenery.Add(SceneryLayer.Trim, ribs[i % ribs.Length], site.Leaning(distance));
            site.Claim(site.Over(distance), (float)Wall + 9);
        }

        var portal = Portal();
        scenery.Add(SceneryLayer.Landmarks, portal, site.Leaning(Start + 1));
        scenery.Add(SceneryLayer.Landmarks, portal, site.Leaning(End - 1));
    }

    /// <summary>
    /// A line of light along one panel of the lining, this far up it, standing just proud of it: it runs the length of
    /// the bore, so that a wall seen close up still shows where it goes.
    /// </summary>
    static Strip Band(int panel, double at, uint neon)
    {
        const double Width = 0.3, Proud = 0.05;
        Vector2 from = Lining[panel].Vector, to = Lining[panel + 1].Vector;
        var along = Vector2.Normalize(to - from);
        var inwards = new Vector2(-along.Y, along.X) * (float)Proud;
        var start = Vector2.Lerp(from, to, (float)at) + inwards;
        return new Strip(start, start + along * (float)Width, neon) { Glow = 1 };
    }

    static Shape Rib(uint neon)
    {
        Xyz[] corners = [.. Lining.Select(point => new Xyz(point.X - 0.3, point.Y - 0.2, 0))];
        return Merge(corners.Zip(corners.Skip(1), (from, to) => CommonProps.Beam(from, to, 0.55))).Mirrored().Paint(neon).Glow();
    }

    static Shape Portal()
    {
        Xy[] half = [(0, Roof), (Wall - 4, Roof - 1), (Wall + 1, 5), (Wall, -4), (Wall + 10, -4), (Wall + 5, 15), (0, 17)];
        Xyz shoulder = (Wall + 4.6, 14.7, -3);
        var neon = CommonProps.Beam((0, 16.6, -3), shoulder, 0.8) + CommonProps.Beam(shoulder, (Wall + 9.5, -4, -3), 0.8);
        return (Extrude(half, 6).Flat().Paint(CityProps.Concrete) + neon.Paint(CityProps.Amber).Glow()).Mirrored();
    }
}
