namespace Tarvolt.Engine;

/// <summary>The surface drawn on, in pixels, with its origin at the bottom left.</summary>
public static class Display
{
    static Display() => Run.OnReset(() => CoveredEdges = default);

    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>The pixels along each edge that a notch or a rounded corner hides. A desktop window has none.</summary>
    public static Edges CoveredEdges { get; set; }

    public static Area SafeArea => new Area(Vector2.Zero, Size).Shrink(CoveredEdges);
}
