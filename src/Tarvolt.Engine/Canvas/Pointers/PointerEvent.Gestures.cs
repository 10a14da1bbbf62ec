namespace Tarvolt.Engine;

// How one pointer's raw movements become hovers, presses, clicks and drags.
public sealed partial class PointerEvent
{
    /// <summary>As a fraction of the screen's height: ten pixels at 720.</summary>
    const float DragThreshold = 1 / 72f;

    readonly List<GameObject> _hovered = [];
    GameObject? _pressed;
    GameObject? _clickable;

    internal void MoveTo(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        Hover(HitTest.At(position));
        if (IsDown && Delta != Vector2.Zero) Drag();
    }

    internal void Press(Vector2 position)
    {
        if (IsDown) Release(completed: false);
        IsDown = true;
        PressPosition = Position = position;
        MoveTo(position);

        _pressed = Nearest<IPressHandler>();
        _clickable = Nearest<IClickHandler>();
        Dragged = Nearest<IDragHandler>();
        Selection.Current = Nearest<ISelectionHandler>();
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    internal void Release(bool completed)
    {
        if (!IsDown) return;
        IsDown = false;
        var clicked = completed && _clickable == Nearest<IClickHandler>() ? _clickable : null;
        EndPress();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (IsDragging)
        {
            if (completed) Send<IDropHandler>(Nearest<IDropHandler>(), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        IsDragging = false;
        Dragged = null;
    }

    internal void Turn(Vector2 wheel)
    {
        Wheel = wheel;
        Send<IWheelHandler>(Nearest<IWheelHandler>(), static (handler, pointer) => handler.OnWheel(pointer));
        Wheel = Vector2.Zero;
    }

    internal void Hover(GameObject? hit)
    {
        Hit = hit;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (hit is not null && hit.Transform.IsWithin(left.Transform)) continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node.GameObject)) continue;
            _hovered.Add(node.GameObject);
            Send<IHoverHandler>(node.GameObject, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Drag()
    {
        if (Dragged is null) return;
        if (!IsDragging)
        {
            if (Vector2.Distance(Position, PressPosition) < Display.Height * DragThreshold) return;
            IsDragging = true;
            Delta = Position - PressPosition;

            // Scrolling a list must not click the card that the finger happened to start on.
            if (_pressed != Dragged) EndPress();
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>
    /// Lets go of everything without a word to the objects concerned, which belong to a scene that takes no more input:
    /// what they would do on hearing of it, such as start an animation, could hold them after they are gone.
    /// </summary>
    internal void Forget()
    {
        IsDown = IsDragging = false;
        Hit = Dragged = _pressed = _clickable = null;
        _hovered.Clear();
    }

    void EndPress()
    {
        var pressed = _pressed;
        _pressed = _clickable = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    GameObject? Nearest<T>() where T : class => PointerRouter.Nearest<T>(Hit?.Transform);

    void Send<T>(GameObject? target, Action<T, PointerEvent> call) where T : class => PointerRouter.Send(target, call, this);
}
