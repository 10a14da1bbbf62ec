/*
 * Turns pointer events into manager calls that carry the slot's address, as set by SetIndeces.
 * Without a manager the calls do nothing.
 */
namespace Tarvolt.Game;

/// <summary>Shows one slot of a container and hands its drags to the manager. It also serves as the floating picture.</summary>
public abstract class DragAndDropPanel : Component, IDragHandler, IDropHandler
{
    int _containerIndex;
    /// <summary>
    /// Null until SetIndeces runs. A panel left that way, such as the floating picture, starts no
    /// drag and logs an error when something is dropped on it. The array is kept by reference, so
    /// changing it later changes the address.
    /// </summary>
    int[]? _objectIndices;

    static DragAndDropManager? Manager => DragAndDropManager.instance;

    public void SetIndeces(int containerIndex, int[] objectIndices) =>
        (_containerIndex, _objectIndices) = (containerIndex, objectIndices);

    public abstract void SetObject(object? o);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (_objectIndices is not null) Manager?.ItemOnBeginDrag(_containerIndex, _objectIndices);
    }

    public virtual void OnDrag(PointerEvent pointer) => Manager?.ItemOnDrag(pointer.Position);

    public virtual void OnEndDrag(PointerEvent pointer) => Manager?.ItemOnEndDrag();

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (_objectIndices is not null) Manager?.ItemOnDrop(_containerIndex, _objectIndices);
        else Log.Error("DragAndDropPanel missing objectIndices! If this is a drag panel all elements of the panel should have "
            + "\"Raycats Target\" disabled.");
    }
}
