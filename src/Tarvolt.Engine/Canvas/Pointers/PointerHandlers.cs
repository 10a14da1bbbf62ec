namespace Tarvolt.Engine;

/// <summary>
/// A component that pointers can reach anywhere in its rectangle. An event goes to the nearest object, from the one
/// that was hit upwards, with a live handler of its kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then, and comes before the click.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Unlike the others, these events reach every object from the one that was hit upwards.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>At the press, before the pointer has moved.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag was released here. It comes before the drag's end.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Told when its object becomes, or stops being, <see cref="Selection.Current"/>.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }
}
