namespace Tarvolt.Engine;

/// <summary>
/// A rectangle anchored within its parent's, y up. Its pivot is its transform's position, and either may be set:
/// the other follows.
/// </summary>
public sealed class LayoutRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle;
    Vector2 _anchorMax = Middle;
    Vector2 _pivot = Middle;
    Vector2 _extraSize = new(100);
    Vector2 _anchoredPosition;
    Vector2 _anchorPoint;
    Vector2 _placedAt;

    public LayoutRect? Parent => Transform.Parent?.Layout;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that the rectangle turns and scales about, in fractions of itself.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger than the space between its anchors it is: its whole size, while they coincide.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Change(ref _extraSize, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptTransformPosition();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    [Derived]
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, Transform.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2();
            Transform.LocalPosition = Transform.LocalPosition with { Z = value.Z };
        }
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner where it is.</summary>
    [Derived]
    public Vector2 OffsetMin { get => AnchoredPosition - _extraSize * _pivot; set => SetOffsets(value, OffsetMax); }

    [Derived]
    public Vector2 OffsetMax { get => OffsetMin + _extraSize; set => SetOffsets(OffsetMin, value); }

    /// <summary>Setting it grows the rectangle about its pivot.</summary>
    [Derived]
    public Vector2 Size { get => AnchorArea.Size + _extraSize; set => ExtraSize = value - AnchorArea.Size; }

    [Derived]
    public float Width { get => Size.X; set => ExtraSize = _extraSize with { X = value - AnchorArea.Width }; }

    [Derived]
    public float Height { get => Size.Y; set => ExtraSize = _extraSize with { Y = value - AnchorArea.Height }; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Area Area { get; private set; }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            var corner = ToScreen(Area.Min);
            return new Area(corner, corner)
                .Including(ToScreen(Area.Max))
                .Including(ToScreen(Area.At(Vector2.UnitX)))
                .Including(ToScreen(Area.At(Vector2.UnitY)));
        }
    }

    Area AnchorArea => Parent?.Area.Part(new Area(_anchorMin, _anchorMax)) ?? default;

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.PointToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Transform.LocalToWorld);

    /// <summary>Covers the parent, less an inset.</summary>
    public void Stretch(Edges inset = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(inset.Lower, -inset.Upper);
    }

    /// <summary>Puts both anchors and the pivot on one place of the parent, keeping the size.</summary>
    public void Pin(Vector2 fraction, Vector2 offset)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = fraction;
        ExtraSize = size;
        AnchoredPosition = offset;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + _extraSize * _pivot;
    }

    /// <summary>Moves the rectangle so that its lower left corner lies at a point of its parent's space.</summary>
    internal void PutCornerAt(Vector2 corner) => AnchoredPosition = corner - Area.Min - _anchorPoint;

    /// <summary>Moved by anything: a group that places it would put it back.</summary>
    internal void NoteMoved()
    {
        if (Transform.Parent is { } parent && parent.GameObject.Get<LayoutGroup>() is { Enabled: true }
            && Get<LayoutItem>() is not { Ignore: true })
            parent.MarkForLayout();
    }

    internal override void OnAttached()
    {
        Transform.Layout = this;
        FollowParent();
    }

    internal void FollowParent()
    {
        AdoptTransformPosition();
        Place();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        AdoptTransformPosition();
        if (setting == value) return;
        setting = value;
        Place();
    }

    void AdoptTransformPosition()
    {
        var position = Transform.LocalPosition.AsVector2();
        if (position == _placedAt) return;
        _anchoredPosition = position - _anchorPoint;
        _placedAt = position;
    }

    void Place()
    {
        var anchors = AnchorArea;
        _anchorPoint = anchors.At(_pivot);
        _placedAt = _anchorPoint + _anchoredPosition;
        Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);

        var size = anchors.Size + _extraSize;
        var area = new Area(-size * _pivot, size * (Vector2.One - _pivot));
        if (area == Area) return;
        Area = area;
        Layout.Resizes++;
        Transform.MarkForLayout();
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Child(i).Layout?.FollowParent();
    }
}
