namespace Tarvolt.Game;

/// <summary>The costly visual features that the present quality level allows.</summary>
public sealed class GameQualitySetting
{
    public bool EnablePostEffects = true;
    public bool EnableReflection = true;
    public bool ShowDetailMap = true;
}
