namespace Tarvolt.Game;

/// <summary>What a table text lost while it was read: rows short of cells, and cells that are not of their column's type.</summary>
sealed class TableDamage
{
    int _shortRows;
    int _firstShortRow;
    int _badCells;
    string _firstBadCell = "";

    public int BadCells => _badCells;

    public void ShortRow(int row)
    {
        if (_shortRows++ == 0) _firstShortRow = row;
    }

    public void BadCell(int row, string column, string cell)
    {
        if (_badCells++ == 0) _firstBadCell = $"\"{Shortened(cell)}\" for {column} in row {row}";
    }

    /// <summary>Null when nothing was lost; otherwise why, in words a player who edited the file can act on.</summary>
    public string? Describe()
    {
        var faults = new List<string>();
        if (_shortRows > 0) faults.Add($"{Count(_shortRows, "row")} with too few cells (the first is row {_firstShortRow})");
        if (_badCells > 0) faults.Add($"{Count(_badCells, "cell")} that cannot be read (the first is {_firstBadCell})");
        return faults.Count == 0 ? null : "has " + string.Join(" and ", faults);
    }

    static string Count(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";

    // A cell comes from a file that anyone may have written: keep its length and its control characters out of the message.
    static string Shortened(string cell)
    {
        const int Longest = 24;
        var printable = new string([.. cell.Take(Longest).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return cell.Length > Longest ? printable + "..." : printable;
    }
}
