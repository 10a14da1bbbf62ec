namespace Tarvolt.Content;

/// <summary>A place on the road.</summary>
/// <param name="Across">-1 at the left kerb, 1 at the right.</param>
/// <param name="Route">Which way round the island, for a spot inside a split.</param>
public readonly record struct Spot(float Distance, float Across = 0, Side? Route = null);
