namespace Tarvolt.Engine;

/// <summary>What a mouse or a finger did.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,

    /// <summary>The press ended without the user letting go, so it is no click.</summary>
    Cancel,
    Wheel,
}

/// <summary>
/// One thing a pointer did, at a position in pixels from the bottom left. The wheel is in notches, up positive.
/// </summary>
public readonly record struct PointerInput(int Id, PointerAction Action, Vector2 Position, Vector2 Wheel = default)
{
    /// <summary>Fingers have ids from 1 up.</summary>
    public const int MouseId = 0;
}
