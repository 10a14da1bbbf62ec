namespace Tarvolt.Game;

/// <summary>The off-screen place that an element slides in from, or out to.</summary>
public enum Direction
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
