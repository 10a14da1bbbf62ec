namespace Tarvolt.Game;

/// <summary>The engine's quality levels, by name.</summary>
public enum QualityLevel
{
    Low = Quality.Low,
    Medium = Quality.Medium,
    High = Quality.High,
}
