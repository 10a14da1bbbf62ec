namespace Tarvolt.Engine;

/// <summary>A value in a range, shown from left to right. While interactable it follows a pointer; else it is a bar.</summary>
public sealed class Slider : Widget, IDragHandler
{
    float _value;

    public event Action<float>? Changed;

    /// <summary>The image whose fill amount shows the value.</summary>
    public Image Fill { get; set; } = null!;

    /// <summary>A knob, anchored to the value's place in its parent.</summary>
    public LayoutRect? Handle { get; set; }

    public float MinValue { get; set => Change(ref field, value); }
    public float MaxValue { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => _value;
        set
        {
            float previous = _value;
            Change(ref _value, float.IsNaN(value) ? MinValue : value);
            if (_value != previous) Changed?.Invoke(_value);
        }
    }

    public float Fraction => Scalar.Fraction(MinValue, MaxValue, _value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        var track = Handle?.Parent ?? this.Rect();
        Value = Scalar.Blend(MinValue, MaxValue, (track.ToLocal(pointer.Position).X - track.Area.Min.X) / track.Width);
    }

    protected override void OnCreate() => Show();

    void Change(ref float setting, float value)
    {
        setting = value;
        _value = Scalar.Clamp(_value, MinValue, MaxValue);
        Show();
    }

    void Show()
    {
        // The fill is not there yet while the slider is being built.
        Fill?.FillAmount = Fraction;
        if (Handle is null) return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
