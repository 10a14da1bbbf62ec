namespace Tarvolt.Content;

/// <summary>A stretch where one side of the road has no wall, and a car can fall.</summary>
public readonly record struct OpenEdge(float From, float To, Side Side)
{
    public bool Covers(float distance, Side side) => side == Side && distance > From && distance < To;
}
