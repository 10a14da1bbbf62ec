namespace Tarvolt.Content;

/// <summary>Fades the image beside it along with something that it is not a child of.</summary>
public sealed class FadeAlong : Component
{
    float _fullAlpha;

    public Func<float> LeadingAlpha { get; set; } = null!;

    protected override void OnCreate() => _fullAlpha = Require<Image>().Alpha;

    protected override void OnAfterFrame() => Require<Image>().Alpha = _fullAlpha * LeadingAlpha();
}
