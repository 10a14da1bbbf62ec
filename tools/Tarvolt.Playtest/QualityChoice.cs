namespace Tarvolt.Playtest;

/// <summary>The engine's quality levels, by name for the command line.</summary>
enum QualityChoice
{
    Low = Quality.Low,
    Medium = Quality.Medium,
    High = Quality.High,
}
