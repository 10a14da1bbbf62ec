namespace Tarvolt.Game;

/// <summary>Attribution that goes no further than the <see cref="EventJournal"/>.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public void Track(string token) => EventJournal.Append("attribution", token);
}
