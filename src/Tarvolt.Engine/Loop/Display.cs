namespace Tarvolt.Engine;

/// <summary>The surface drawn on, in pixels, with its origin at the bottom left.</summary>
public static class Display
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
}
