namespace Tarvolt.Content;

/// <summary>Flat closed figures, to extrude into shapes or to paint on a <see cref="Picture"/>.</summary>
public static class Outline
{
    public static Xy[] Circle(double radius, int sides = 12) => [.. Arc((0, 0), radius, 0, 360, sides).SkipLast(1)];

    /// <summary>Points from one angle to the other, both included. Angles are degrees from +x towards +y.</summary>
    public static Xy[] Arc(Xy centre, double radius, double from, double to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(centre, radius, from + (to - from) * i / steps))];

    /// <summary>A star with one point towards +y.</summary>
    public static Xy[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar((0, 0), i % 2 == 0 ? outer : inner, 90 + 180.0 * i / points))];

    public static Xy[] Gear(int teeth, double outer, double inner) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => Polar((0, 0), i % 4 < 2 ? outer : inner, 90.0 * (i - 0.5) / teeth))];

    /// <summary>A lightning bolt that strikes towards -y.</summary>
    public static Xy[] Bolt(double height) =>
        Scale([(.2, .5), (-.3, -.07), (-.04, -.07), (-.2, -.5), (.3, .11), (.04, .11)], height);

    public static Xy[] Cross(double size, double arm)
    {
        double far = size / 2, near = arm / 2;
        return
        [
            (near, near), (near, far), (-near, far), (-near, near), (-far, near), (-far, -near),
            (-near, -near), (-near, -far), (near, -far), (near, -near), (far, -near), (far, near),
        ];
    }

    public static Xy[] Rectangle(double width, double height, double cornerRadius = 0, int cornerSteps = 2)
    {
        double x = width / 2, y = height / 2;
        Xy[] corners = [(x, y), (-x, y), (-x, -y), (x, -y)];
        return cornerRadius > 0 ? Round(corners, cornerRadius, cornerSteps) : corners;
    }

    /// <summary>Completes a figure from its right half, listed from one end to the other.</summary>
    public static Xy[] Symmetric(params Xy[] rightHalf) =>
        [.. rightHalf, .. rightHalf.Reverse().Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Xy[] Scale(Xy[] outline, double factor) => [.. outline.Select(p => new Xy(p.X * factor, p.Y * factor))];

    /// <summary>Replaces every corner by a curve of <paramref name="steps"/> edges; one step is a chamfer.</summary>
    public static Xy[] Round(Xy[] outline, double radius, int steps = 2)
    {
        var rounded = new List<Xy>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, corner, after) = CornerAt(outline, i);
            Vector2 from = StepTowards(corner, before, radius), to = StepTowards(corner, after, radius);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. rounded];
    }

    /// <summary>Moves every edge inwards. The distance must be small against the figure's narrowest part.</summary>
    public static Xy[] Inset(Xy[] outline, double distance)
    {
        const float SharpestMitre = 0.3f;
        var inwards = (float)distance * MathF.Sign(SignedArea(outline));
        return [.. outline.Select((_, i) =>
        {
            var (before, corner, after) = CornerAt(outline, i);
            Vector2 first = LeftOf(corner - before), second = LeftOf(after - corner);
            return (Xy)(corner + (first + second) * inwards / MathF.Max(1 + Vector2.Dot(first, second), SharpestMitre));
        })];
    }

    /// <summary>Cuts a figure, convex or not, into triangles of the figure's own winding, by clipping ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Xy[] outline)
    {
        var winding = MathF.Sign(SignedArea(outline));
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // The ear with the shortest cut first, which avoids long slivers.
            var ear = Enumerable.Range(0, left.Count).MinBy(CutLength);
            yield return Ear(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Ear(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float CutLength(int i)
        {
            var (a, b, c) = Ear(i);
            var isEar = Turn(a, b, c) > 0 && !left.Any(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            return isEar ? Vector2.Distance(outline[a].Vector, outline[c].Vector) : float.MaxValue;
        }

        float Turn(int a, int b, int c) =>
            winding * Vector2.Cross(outline[b].Vector - outline[a].Vector, outline[c].Vector - outline[a].Vector);
    }

    static float SignedArea(Xy[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point.Vector, outline[(i + 1) % outline.Length].Vector)).Sum() / 2;

    static (Vector2 Before, Vector2 Corner, Vector2 After) CornerAt(Xy[] outline, int i) =>
        (outline[(i + outline.Length - 1) % outline.Length].Vector, outline[i].Vector, outline[(i + 1) % outline.Length].Vector);

    // Stops short of the edge's middle, so that the curves of two corners never meet in one point.
    static Vector2 StepTowards(Vector2 from, Vector2 to, double distance) =>
        Vector2.Lerp(from, to, MathF.Min((float)distance / Vector2.Distance(from, to), 0.48f));

    static Vector2 LeftOf(Vector2 direction) => Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    static Xy Polar(Xy centre, double radius, double degrees) =>
        (centre.X + radius * double.CosPi(degrees / 180), centre.Y + radius * double.SinPi(degrees / 180));
}
