namespace Tarvolt.Engine;

/// <summary>Moves its content within the content's parent by drag, fling and wheel, and springs back at the ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 110;
    const float Friction = 3.5f;
    const float SpringRate = 14;
    const float WheelRate = 18;
    const float VelocitySmoothing = 20;
    const float LongestPull = 140;
    const float RestingSpeed = 4;
    const float RestingDistance = 0.25f;

    Vector2 _velocity;
    Vector2 _wheelTravel;
    Vector2 _grabbedOffset;
    Vector2 _lastOffset;
    int? _draggingPointer;

    public LayoutRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>0 shows the left end and 1 the right end.</summary>
    [Derived]
    public float HorizontalPosition { get => PositionAlong(0); set => SetPosition(0, value); }

    /// <summary>0 shows the bottom and 1 the top.</summary>
    [Derived]
    public float VerticalPosition { get => 1 - PositionAlong(1); set => SetPosition(1, 1 - value); }

    public LayoutRect Viewport => Content.Parent!;

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size) * Axes;

    /// <summary>How far the content is scrolled from its top left, rightwards and downwards.</summary>
    [Derived]
    public Vector2 Offset
    {
        get
        {
            var corner = Content.Transform.LocalPosition.AsVector2() + Content.Area.At(Vector2.UnitY);
            return Flip(corner - Viewport.Area.At(Vector2.UnitY)) * Axes;
        }
        set => Content.AnchoredPosition += Flip(value - Offset) * Axes;
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => _velocity = _wheelTravel = Vector2.Zero;

    /// <summary>Scrolls just far enough to bring a descendant of the content into view.</summary>
    public void Reveal(LayoutRect target)
    {
        StopMoving();
        var box = target.ScreenArea;
        var before = Vector2.Max(Viewport.Area.Min - Viewport.ToLocal(box.Min), Vector2.Zero);
        var beyond = Vector2.Min(Viewport.Area.Max - Viewport.ToLocal(box.Max), Vector2.Zero);
        Offset = WithinRange(Offset + Flip(before + beyond));
    }

    public virtual void OnDragPossible(PointerEvent pointer) => StopMoving();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _draggingPointer = pointer.Id;
        _grabbedOffset = _lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_draggingPointer != pointer.Id) return;
        var wanted = _grabbedOffset + Flip(Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition));
        var excess = wanted - WithinRange(wanted);
        Offset = WithinRange(wanted) + excess * LongestPull / (Vector2.Abs(excess) + new Vector2(2 * LongestPull));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (_draggingPointer == pointer.Id) _draggingPointer = null;
    }

    /// <summary>Most mice have one wheel, so it also moves a view that only scrolls sideways.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        var wheel = pointer.Wheel;
        var notches = Vertical ? new Vector2(wheel.X, -wheel.Y) : new Vector2(wheel.X - wheel.Y, 0);
        var travel = WithinRange(Offset + _wheelTravel + notches * UnitsPerNotch) - Offset;
        _velocity = Vector2.Zero;
        if ((travel - _wheelTravel).Length() > RestingDistance) _wheelTravel = travel;
        else PointerRouter.SendUp<IWheelHandler>(Transform.Parent, outer => outer.OnWheel(pointer));
    }

    protected internal override void OnAfterFrame()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0) return;
        if (_draggingPointer is null) Glide(seconds);
        else _velocity = Vector2.Lerp(_velocity, (Offset - _lastOffset) / seconds, Approach(VelocitySmoothing, seconds));
        _lastOffset = Offset;
    }

    protected override void OnDisable()
    {
        StopMoving();
        _draggingPointer = null;
    }

    /// <summary>Between a movement of the content and the change of offset that it makes.</summary>
    static Vector2 Flip(Vector2 movement) => new(-movement.X, movement.Y);

    static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    Vector2 WithinRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    void Glide(float seconds)
    {
        var wheelStep = _wheelTravel * (_wheelTravel.Length() < RestingDistance ? 1 : Approach(WheelRate, seconds));
        _wheelTravel -= wheelStep;
        var offset = Offset + _velocity * seconds + wheelStep;
        var excess = offset - WithinRange(offset);
        _velocity *= 1 - Approach(excess == Vector2.Zero ? Friction : 2 * SpringRate, seconds);
        if (_velocity.Length() < RestingSpeed) _velocity = Vector2.Zero;
        Offset = offset - excess * (excess.Length() < RestingDistance ? 1 : Approach(SpringRate, seconds));
    }

    float PositionAlong(int axis) => Range[axis] > 0 ? Offset[axis] / Range[axis] : 0;

    void SetPosition(int axis, float position)
    {
        StopMoving();
        Offset = Offset.WithElement(axis, position * Range[axis]);
    }
}
