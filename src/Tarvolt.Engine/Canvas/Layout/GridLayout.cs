/*
 * Sets children in rows of equal cells, left to right and top row first. Layout runs the object's
 * own fitter, which reads ContentSize, and then Arrange. Both count with CountMembers and
 * ColumnCount, so measuring and placing agree on the rows.
 */
namespace Tarvolt.Engine;

/// <summary>Gives the children one size and sets them in rows, like words on a page.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetForLayout(ref field, value, withChildren: true); } = new(100);
    public Vector2 Spacing { get; set => SetForLayout(ref field, value, withChildren: true); }

    /// <summary>Zero means as many as fit.</summary>
    public int Columns { get; set => SetForLayout(ref field, value, withChildren: true); }

    public override Vector2 ContentSize
    {
        get
        {
            // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3. Without children only
            // the padding is left.
            int count = CountMembers();
            return SpanOf(Math.Min(count, ColumnCount), (count + ColumnCount - 1) / ColumnCount) + Padding.Total;
        }
    }

    /// <summary>
    /// A room 320 wide with cells of 100 and spacing of 10 gives 330.01 / 110, so 3 columns; the
    /// 0.01 keeps rounding from losing a column that just fits.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override bool Sizes(LayoutRect child, int axis) => child.Get<LayoutItem>() is not { Ignore: true };

    internal override void Arrange()
    {
        var room = Room;
        var alignment = Align.Fraction();
        int count = CountMembers();
        int columns = ColumnCount;
        float top = room.Max.Y - (room.Height - (ContentSize.Y - Padding.Total.Y)) * (1 - alignment.Y);
        for (int i = 0, index = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child) continue;
            var (row, column) = Math.DivRem(index++, columns);
            // A short last row is aligned by its own width: with 7 children in 3 columns, the last
            // row spans one cell.
            float left = room.Min.X + (room.Width - SpanOf(Math.Min(columns, count - row * columns), 1).X) * alignment.X;
            child.Size = CellSize;
            child.PutCornerAt(new Vector2(left, top - CellSize.Y) + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }

    Vector2 SpanOf(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);

    int CountMembers()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++) count += Member(i) is null ? 0 : 1;
        return count;
    }
}
