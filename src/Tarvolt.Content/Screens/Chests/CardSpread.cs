namespace Tarvolt.Content;

/// <summary>
/// Lays its children out in centred rows of even length. Unlike a grid it keeps a place for the inactive ones, so that
/// cards which appear one by one do not shift each other.
/// </summary>
public sealed class CardSpread : Component
{
    const int LongestRow = 6;

    /// <summary>From the middle of one card to the middle of the next.</summary>
    public Vector2 Pitch { get; set; }

    protected override void OnAfterFrame()
    {
        int count = Transform.ChildCount;
        int rows = (count + LongestRow - 1) / LongestRow;
        for (int i = 0; i < count; i++)
        {
            int columns = (count + rows - 1) / rows;
            var (row, column) = Math.DivRem(i, columns);
            int length = Math.Min(columns, count - row * columns);
            Transform.Child(i).Rect().AnchoredPosition = Pitch * new Vector2(column - (length - 1) / 2f, (rows - 1) / 2f - row);
        }
    }
}
