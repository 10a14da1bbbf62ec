namespace Tarvolt.Content;

/// <summary>A cut across one lane of the road. Surfaces and walls are swept from each section to the next.</summary>
/// <param name="Route">Null outside a split.</param>
public readonly record struct RoadSection(RoadPose Pose, Side? Route, RoadSection.Edge Left, RoadSection.Edge Right)
{
    /// <summary>False over a gap.</summary>
    public bool HasFloor { get; init; } = true;

    public float Distance => Pose.Distance;

    public Edge this[Side side] => side == Side.Left ? Left : Right;

    /// <summary>A point measured outwards from the road's edge.</summary>
    public Vector3 FromKerb(Side side, double outwards, double above = 0) =>
        Pose.Point((int)side * (Pose.HalfWidth + outwards), above);

    /// <summary>A point measured outwards from the foot of the wall.</summary>
    public Vector3 FromWall(Side side, double outwards, double above = 0) => FromKerb(side, this[side].Verge + outwards, above);

    /// <summary>What lies beyond one kerb: a verge of some width, and then perhaps a wall.</summary>
    public readonly record struct Edge(float Verge, bool IsWalled);
}
