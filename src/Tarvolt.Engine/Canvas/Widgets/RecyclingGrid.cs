namespace Tarvolt.Engine;

/// <summary>A recycling view of several lanes, centred across it.</summary>
public sealed class RecyclingGrid : RecyclingView
{
    /// <summary>The columns of a vertical grid or the rows of a horizontal one. Zero means as many as fit.</summary>
    public int Lanes { get; set; }

    protected override int LaneCount =>
        Lanes > 0 ? Lanes : Math.Max(1, (int)((Breadth + Spacing[Across] + 0.01f) / (CellSize + Spacing)[Across]));

    protected override Vector2 ItemSize => CellSize;
}
