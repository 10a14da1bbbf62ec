namespace Tarvolt.Game;

/// <summary>The graphics quality levels, numbered as the engine's.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}
