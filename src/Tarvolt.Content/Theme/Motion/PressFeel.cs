namespace Tarvolt.Content;

/// <summary>
/// Makes the widget beside it swell under the mouse, give when pressed, and go grey and drop its key cap when off.
/// </summary>
public sealed class PressFeel : Component
{
    const float HoverGrowth = 7;
    const float PressShrink = 11;
    const float Rate = 26;

    Widget _widget = null!;
    Vector3 _restingScale;
    Vector3 _writtenScale;
    float _factor = 1;

    /// <summary>What is scaled; the object itself unless another is given.</summary>
    public Transform? Target { get; set; }

    public GreyEffect? DisabledLook { get; set; }

    /// <summary>The cap that names its key: a button that is off takes no key, so it shows none.</summary>
    public GameObject? KeyHint { get; set; }

    Transform Scaled => Target ?? Transform;

    protected override void OnCreate() => _widget = Require<Widget>();

    protected override void OnEnable() => ShowWhetherOn();

    protected override void OnDisable() => Apply(1);

    protected override void OnAfterFrame()
    {
        ShowWhetherOn();

        // The same few units for every size: a wide row must not lunge at the mouse.
        float growth = _widget.IsPressed ? -PressShrink : _widget.IsHovered && _widget.IsInteractable ? HoverGrowth : 0;
        if (growth == 0 && _factor == 1) return;
        float wanted = 1 + growth / Math.Max(100, this.Rect().Width);
        float factor = Scalar.Blend(_factor, wanted, 1 - MathF.Exp(-Rate * Time.RealDelta));
        Apply(Math.Abs(factor - wanted) < 0.002f ? wanted : factor);
    }

    void ShowWhetherOn()
    {
        DisabledLook?.Enabled = !_widget.Interactable;
        if (KeyHint is { } hint && hint.IsActive != _widget.Interactable) hint.SetActive(_widget.Interactable);
    }

    /// <summary>Multiplies whatever scale the game has given the object since.</summary>
    void Apply(float factor)
    {
        if (Scaled.LocalScale != _writtenScale) _restingScale = Scaled.LocalScale;
        _factor = factor;
        Scaled.LocalScale = _writtenScale = _restingScale * new Vector3(factor, factor, 1);
    }
}
