namespace Tarvolt.Playtest;

/// <param name="Did">How often the player did each thing between the races.</param>
sealed record JourneyTotals(
    int Seed, bool Won, double Minutes, SortedDictionary<Deed, int> Did, string? Failure, string[] Errors);
