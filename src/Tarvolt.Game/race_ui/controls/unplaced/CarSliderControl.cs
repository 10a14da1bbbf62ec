namespace Tarvolt.Game;

/// <summary>Puts a steering slider back in its middle.</summary>
public sealed class CarSliderControl : Component
{
    Slider _sliderControl = null!;

    public void ResetValue() => _sliderControl.Value = 0.5f;

    protected override void OnCreate() => _sliderControl = Require<Slider>();
}
