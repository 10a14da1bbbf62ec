/*
 * Runs an endless scale tween between enable and disable, and writes originalScale at both ends so
 * that each run starts from the same size.
 */
namespace Tarvolt.Game;

/// <summary>Pulses its object's scale for as long as it is enabled.</summary>
public sealed class UIScaleEffect : Component
{
    public Vector3 originalScale = Vector3.One;
    public Vector3 scaleTO = new(1.2f);
    public float Duration = 0.5f;
    public LoopType loopType;
    public Func<float, float> easeCurve = static t => Scalar.SmoothStep(0f, 1f, t);

    Tween? _pulse;

    protected override void OnEnable()
    {
        Transform.LocalScale = originalScale;
        _pulse = Transform.TweenScale(scaleTO, Duration).Looped(Tween.Forever, loopType).Eased(easeCurve);
    }

    protected override void OnDisable()
    {
        // Killed first, or the endless tween could write over the restored scale.
        _pulse?.Kill();
        Transform.LocalScale = originalScale;
    }
}
