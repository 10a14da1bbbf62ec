namespace Tarvolt.Content;

/// <summary>
/// The one description of a track. Its road, colliders, checkpoints, driving paths and mini-map are all derived from this.
/// Distances are metres along the lap from the start line, which lies at the origin and is crossed towards +z.
/// </summary>
public sealed class Track
{
    /// <summary>The name of its scene.</summary>
    public required string Name { get; init; }

    /// <summary>In driving order. The first and the last lie on x = 0, so that the start line is on a straight.</summary>
    public required Bend[] Bends { get; init; }

    /// <summary>From kerb to kerb.</summary>
    public required LapCurve Width { get; init; }

    public required LapCurve Height { get; init; }

    /// <summary>The strip between the road and each wall.</summary>
    public required LapCurve VergeWidth { get; init; }

    /// <summary>Null for a verge that is as fast as the road.</summary>
    public Func<GroundSurfacePreset>? VergeSurface { get; init; }

    /// <summary>Degrees by which the road leans in a bend of 50 m radius; gentler bends lean less.</summary>
    public float Banking { get; init; }

    public Jump[] Jumps { get; init; } = [];
    public OpenEdge[] OpenEdges { get; init; } = [];
    public Split? Split { get; init; }
    public required Pickup[] Pickups { get; init; }
    public required Pad[] Pads { get; init; }

    /// <summary>Puddles that spin a car out.</summary>
    public required Spot[] Slicks { get; init; }

    public Road Road => field ??= new Road(this);
}
