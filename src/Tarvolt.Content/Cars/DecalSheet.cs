namespace Tarvolt.Content;

/// <summary>
/// The layout of every decal texture: the car from above in the upper half, and from the side in the lower, nose to the right.
/// </summary>
static class DecalSheet
{
    public const int Pixels = 1024;
    const float Metres = 3.2f;
    const float PlanMiddle = 0.25f;
    const float Ground = 0.99f;
    const float FlankSteepness = 0.6f;

    public static Vector2 Uv(Vector3 point, Vector3 normal) => new(
        0.5f + point.Z / Metres,
        MathF.Abs(normal.X) > FlankSteepness
            ? MathF.Max(Ground - point.Y / Metres, 0.51f)
            : Math.Clamp(PlanMiddle + point.X / Metres, 0.01f, 0.49f));

    /// <summary>Draws on the car from above, in metres: x towards the nose, y across.</summary>
    public static void OnPlan(this Picture sheet, Action draw) => sheet.OnHalf(0, PlanMiddle, 1, draw);

    /// <summary>Draws on both sides of the car, in metres: x towards the nose, y up from the ground.</summary>
    public static void OnSides(this Picture sheet, Action draw) => sheet.OnHalf(0.5f, Ground, -1, draw);

    static void OnHalf(this Picture sheet, float top, float origin, int direction, Action draw)
    {
        sheet.Canvas.Save();
        sheet.Canvas.ClipRect(SkiaSharp.SKRect.Create(0, top * Pixels, Pixels, Pixels / 2));
        sheet.Moved(Pixels / 2, origin * Pixels, Pixels / Metres, direction * Pixels / Metres, 0, draw);
        sheet.Canvas.Restore();
    }
}
