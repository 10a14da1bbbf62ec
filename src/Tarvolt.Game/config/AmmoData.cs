namespace Tarvolt.Game;

/// <summary>The shots a weapon is sure to hold at some level, and its chance in percent of one more.</summary>
public readonly record struct AmmoData(int count, int extraRate);
