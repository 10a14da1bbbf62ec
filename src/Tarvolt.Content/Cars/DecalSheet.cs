namespace Tarvolt.Content;

/// <summary>
/// The layout of every decal texture: the car from above in the upper half, and from the side in the lower, nose to the right.
/// </summary>
static class DecalSheet
{
    public const int Pixels = 1024;
    const float Metres = 3.2f;
    const float PlanMiddle = 0.25f;
    const float Ground = 0.98f;
    const float FlankSteepness = 0.6f;
    const float DeckHeight = 0.85f;

    /// <summary>A spot under the road, which no pattern reaches.</summary>
    static readonly Vector2 Blank = new(0, 1);

    public static Vector2 Uv(Vector3 point, Vector3 normal)
    {
        if (MathF.Abs(normal.X) > FlankSteepness)
            return new Vector2(0.5f + point.Z / Metres, MathF.Max(Ground - point.Y / Metres, 0.51f));

        // Nose and tail are folded up into the plan, or a pattern would run down them in streaks.
        var unfolded = point.Z + 0.6f * (DeckHeight - point.Y) * Math.Clamp(point.Z * point.Z * point.Z, -1, 1);
        return new Vector2(0.5f + unfolded / Metres, Math.Clamp(PlanMiddle + point.X / Metres, 0.01f, 0.49f));
    }

    /// <summary>Keeps decals off a part so narrow that it would only catch scraps of them.</summary>
    public static Shape Undecorated(this Shape part) => part.PinUv(Blank);

    /// <summary>Draws on the car from above, in metres: x towards the nose, y across.</summary>
    public static void OnPlan(this Picture sheet, Action draw) => sheet.Within(0, 0.5f, PlanMiddle, 1, draw);

    /// <summary>Draws on both sides of the car, in metres: x towards the nose, y up from the ground.</summary>
    public static void OnSides(this Picture sheet, Action draw) => sheet.Within(0.5f, Ground, Ground, -1, draw);

    static void Within(this Picture sheet, float top, float bottom, float origin, int direction, Action draw)
    {
        sheet.Canvas.Save();
        sheet.Canvas.ClipRect(new SkiaSharp.SKRect(0, top * Pixels, Pixels, bottom * Pixels));
        sheet.Moved(Pixels / 2, origin * Pixels, Pixels / Metres, direction * Pixels / Metres, 0, draw);
        sheet.Canvas.Restore();
    }
}
