namespace Tarvolt.Engine;

/// <summary>A recycling view of one lane, whose items are as broad as the list.</summary>
public sealed class RecyclingList : RecyclingView
{
    protected override int LaneCount => 1;

    protected override Vector2 ItemSize => CellSize.WithElement(Across, Breadth);
}
