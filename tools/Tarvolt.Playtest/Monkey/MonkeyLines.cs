namespace Tarvolt.Playtest;

sealed record MonkeyFault(int Seed, string Fault);

/// <param name="Visited">The screens that were shown, by class name.</param>
sealed record MonkeyTotals(int Seed, int Actions, int Faults, int SimSeconds, SortedSet<string> Visited);
