namespace Tarvolt.Game;

/// <summary>
/// A scroll view inside another. A drag along the axis that it cannot scroll goes to the outer one, to its end.
/// </summary>
public sealed class ScrollReactJunior : ScrollView
{
    bool _routeToParent;

    public override void OnDragPossible(PointerEvent pointer)
    {
        SendToParent(outer => outer.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Delta);
        _routeToParent = (!Horizontal && way.X > way.Y) || (!Vertical && way.X < way.Y);
        if (_routeToParent) SendToParent(outer => outer.OnBeginDrag(pointer));
        else base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_routeToParent) SendToParent(outer => outer.OnDrag(pointer));
        else base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (_routeToParent) SendToParent(outer => outer.OnEndDrag(pointer));
        else base.OnEndDrag(pointer);
        _routeToParent = false;
    }

    void SendToParent(Action<IDragHandler> send) => PointerRouter.SendUp(Transform.Parent, send);
}
