/*
 * Moves the object up to its grandparent for the length of a drag and back to its old parent at
 * the end.
 */
namespace Tarvolt.Game;

/// <summary>Lets the player drag its object about, lifted above its siblings.</summary>
public sealed class DragController : Component, IDragHandler
{
    Transform? _parentToReturnTo;

    public bool isDragging { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Saved before the move, which changes Transform.Parent.
        _parentToReturnTo = Transform.Parent;
        Transform.SetParent(Transform.Parent?.Parent);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Transform.Position = new Vector3(WrappedOntoScreen(pointer.Position), 0f);
        // Set on the first movement, so a press that has not yet moved does not count as dragging.
        isDragging = true;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Transform.SetParent(_parentToReturnTo);
        isDragging = false;
    }

    /// <summary>
    /// On a display 1920 wide, X 1930 becomes 10 and X -5 becomes 1915.
    /// </summary>
    static Vector2 WrappedOntoScreen(Vector2 point) => point switch
    {
        _ when point.X > Display.Width => point with { X = point.X - Display.Width },
        { X: < 0f } => point with { X = point.X + Display.Width },
        _ when point.Y > Display.Height => point with { Y = point.Y - Display.Height },
        { Y: < 0f } => point with { Y = point.Y + Display.Height },
        _ => point,
    };
}
