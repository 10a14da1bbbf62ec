namespace Tarvolt.Game;

/// <summary>The framework's ready-made quality manager, for a game that has no settings manager of its own.</summary>
public sealed class QualityManager : QualityStepper<QualityManager>
{
    public Action? OnQualityChanged;

    public bool EnablePostEffects { get; private set; } = true;
    public bool EnableReflection { get; private set; } = true;

    protected override void OnLevelSet(QualityLevel level, bool changed)
    {
        EnablePostEffects = level >= QualityLevel.Medium;
        EnableReflection = level == QualityLevel.High;
        if (changed) OnQualityChanged?.Invoke();
    }
}
