namespace Tarvolt.Game;

/// <summary>Tracks milestones by the tokens of <see cref="AttributionEventToken"/>.</summary>
public interface IAttributionService
{
    void Track(string token);
}
