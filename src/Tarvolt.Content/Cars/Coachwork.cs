using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The large panels that bodies are made of.</summary>
static class Coachwork
{
    const double ArchGap = 0.06;
    const double Layer = 0.006;

    /// <summary>
    /// A painted hull through cross-sections listed from tail to nose, with shoulders of this radius and softened ends.
    /// </summary>
    public static Shape Shell(double shoulder, params (double Z, double HalfWidth, double Bottom, double Top)[] stations)
    {
        const double EndBevel = 0.045;
        var sections = Array.ConvertAll(stations, s => Section(s.HalfWidth, s.Bottom, s.Top, shoulder));
        return Loft(
        [
            Slice(Outline.Inset(sections[0], Bevel(0)), stations[0].Z - EndBevel),
            .. sections.Select((section, i) => Slice(section, stations[i].Z)),
            Slice(Outline.Inset(sections[^1], Bevel(^1)), stations[^1].Z + EndBevel),
        ]).Smooth(60).Bodywork().Grounded(0.72);

        double Bevel(Index end) => Math.Min(EndBevel, 0.25 * (stations[end].Top - stations[end].Bottom));
    }

    /// <summary>A painted cabin with windows all round, between the rectangle it stands on and the one of its roof.</summary>
    public static Shape Cabin(
        (double Rear, double Front, double HalfWidth, double Y) sill,
        (double Rear, double Front, double HalfWidth, double Y) roof)
    {
        const double Corner = 0.08;
        var rise = Math.Min(0.075, (roof.Y - sill.Y) / 4);
        var eaves = roof with { Y = roof.Y - rise };
        var crown = (roof.Rear + 0.07, roof.Front - 0.07, roof.HalfWidth - 0.07, roof.Y - rise * 0.25);
        var top = (roof.Rear + 0.16, roof.Front - 0.16, roof.HalfWidth - 0.2, roof.Y);

        Xyz sillRear = (sill.HalfWidth, sill.Y, sill.Rear), sillFront = (sill.HalfWidth, sill.Y, sill.Front);
        Xyz roofRear = (roof.HalfWidth, eaves.Y, roof.Rear), roofFront = (roof.HalfWidth, eaves.Y, roof.Front);
        return Loft(Ring(sill), Ring(eaves), Ring(crown), Ring(top)).Smooth(60).WithoutUnderside().Bodywork()
            + Window(sillFront, sillFront.Opposite, roofFront.Opposite, roofFront)
            + Window(sillRear.Opposite, sillRear, roofRear, roofRear.Opposite)
            + Window(sillRear, sillFront, roofFront, roofRear).Mirrored();

        static Xyz[] Ring((double Rear, double Front, double HalfWidth, double Y) level) => Array.ConvertAll(
            Outline.Rectangle(2 * level.HalfWidth, level.Front - level.Rear, Corner),
            point => new Xyz(point.X, level.Y, point.Y + (level.Rear + level.Front) / 2));
    }

    /// <summary>A pane of glass in its seal, let into a flat panel whose corners are given as seen from outside.</summary>
    public static Shape Window(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft)
    {
        const double Pillar = 0.065;
        var outwards = Vector3.Normalize(Vector3.Cross(topLeft - bottomLeft, bottomRight - bottomLeft));
        var width = Vector3.Distance(bottomLeft + topLeft, bottomRight + topRight) / 2;
        var height = Vector3.Distance(bottomLeft + bottomRight, topLeft + topRight) / 2;
        var pane = Pane(width - 2 * Pillar, height - 0.06).At(0, 0.015, 0);
        return pane.Deform(point =>
        {
            var across = 0.5f + point.X / width;
            Vector3 low = Vector3.Lerp(bottomLeft, bottomRight, across), high = Vector3.Lerp(topLeft, topRight, across);
            return Vector3.Lerp(low, high, 0.5f + point.Y / height) - outwards * point.Z;
        });
    }

    /// <summary>Tinted glass with a streak of light on it, seen from -z.</summary>
    public static Shape Pane(double width, double height)
    {
        double x = width / 2 - 0.022, y = height / 2 - 0.022, slant = Math.Min(y, x / 2) * 0.6;
        var streak = Plate((-.5 * x - slant, -y), (-.2 * x - slant, -y), (-.2 * x + slant, y), (-.5 * x + slant, y));
        return Plate(Outline.Rectangle(width, height, .06)).Paint(Swatch.Black).At(0, 0, -Layer)
            + Plate(Outline.Rectangle(2 * x, 2 * y, .045)).Glazed().At(0, 0, -2 * Layer)
            + streak.Paint(0x24466F, 0x86C4EE).Gloss().At(0, 0, -3 * Layer);
    }

    public static Shape Glazed(this Shape shape) => shape.Paint(0x0E1A33, 0x3F7FBF).Gloss();

    /// <summary>Mudguards over both wheels of an axle, reaching in to the flank. Angles start at the nose.</summary>
    public static Shape Arches(Axle axle, double flank, double thickness = .09, double from = -12, double to = 192)
    {
        double inner = flank - 0.1, outer = axle.OuterX - 0.02, radius = axle.Radius + ArchGap;
        Xy[] section =
        [
            (inner, radius), (outer, radius), (outer, radius + thickness * .55),
            (outer - thickness * .6, radius + thickness), (inner, radius + thickness * 1.15),
        ];
        var rings = Outline.Arc((0, 0), 1, from, to, (int)Math.Ceiling((to - from) / 18))
            .Select(ray => Array.ConvertAll(section, point => new Xyz(point.X, ray.Y * point.Y, ray.X * point.Y)));
        return Loft([.. rings]).Smooth(60).At(0, axle.Radius, axle.Z).Undecorated().Mirrored();
    }

    /// <summary>Painted arches with the dark wells behind the wheels, for a body that is wide enough to need them.</summary>
    public static Shape WheelHouses(Axle axle, double flank, double thickness = .09)
    {
        // The rear ones are cut away, so that the chase camera sees the tyres turn.
        var end = axle.Z < 0 ? 152 : 192;
        return Arches(axle, flank, thickness, to: end).Bodywork().Grounded(0.8) + Wells(axle, flank);
    }

    public static Shape Wells(Axle axle, double flank) =>
        Plate(Outline.Arc((0, 0), axle.Radius + ArchGap + 0.01, -14, 194, 8))
            .Turn(0, -90, 0).At(flank + 0.012, axle.Radius, axle.Z).Paint(Swatch.Black).Mirrored();

    /// <summary>An aerofoil across the car, tail up.</summary>
    public static Shape Aerofoil(double span, double chord) =>
        Profile(Outline.Scale([(.5, 0), (.38, .08), (-.1, .1), (-.5, .26), (-.5, .18), (-.1, -.04), (.38, -.06)], chord), span);

    /// <summary>The dark floor, which also hides the daylight between the wheels.</summary>
    public static Shape Chassis(double width, double length, double y) => Box(width, .14, length).At(0, y, 0).Paint(Swatch.Black);

    static Xy[] Section(double halfWidth, double bottom, double top, double shoulder)
    {
        var height = top - bottom;
        var radius = Math.Min(shoulder, Math.Min(halfWidth * .8, height * .55));
        var tuck = Math.Min(radius * .5, height * .25);
        return Outline.Symmetric(
            (halfWidth - tuck, bottom), (halfWidth, bottom + tuck), (halfWidth, top - radius),
            (halfWidth - .29 * radius, top - .33 * radius), (halfWidth - radius, top - .03 * halfWidth - .02 * radius), (0, top));
    }
}
