namespace Tarvolt.Game;

/// <summary>A graphics quality that can be moved one level at a time.</summary>
public interface IQualityStepper
{
    QualityLevel GetQualityLevel();

    bool IsMinQuality();

    bool IsMaxQuality();

    void IncreaseLevel();

    void DecreaseLevel();
}
