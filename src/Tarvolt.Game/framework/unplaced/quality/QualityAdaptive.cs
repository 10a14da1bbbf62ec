namespace Tarvolt.Game;

/// <summary>Lets the frame rate steer the <see cref="QualityManager"/>.</summary>
public sealed class QualityAdaptive : FrameRateWatcher
{
    protected override IQualityStepper Manager => QualityManager.Instance;
}
