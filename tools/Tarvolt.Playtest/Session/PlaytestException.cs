namespace Tarvolt.Playtest;

/// <summary>The game did not do what a player would have expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
