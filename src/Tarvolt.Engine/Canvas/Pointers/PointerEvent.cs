namespace Tarvolt.Engine;

/// <summary>One mouse or finger as handlers see it, in screen pixels. It is reused, so keep its values and not itself.</summary>
public sealed partial class PointerEvent
{
    public int Id { get; internal set; }
    public Vector2 Position { get; private set; }

    /// <summary>The last movement. When a drag begins it is the whole way from the press.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>In notches, up positive.</summary>
    public Vector2 Wheel { get; private set; }

    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public GameObject? Hit { get; private set; }

    /// <summary>The object that takes this press's drag events.</summary>
    public GameObject? Dragged { get; private set; }
}
