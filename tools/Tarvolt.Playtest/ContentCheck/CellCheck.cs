/*
 * Checks the source text of each config table before any conversion can hide a mistake. Run
 * reports a refused override or a missing text, then CheckLines compares the header with the
 * record's fields and tries each cell against its column's type.
 */
namespace Tarvolt.Playtest;

/// <summary>
/// Reads the table texts more strictly than the game, which takes a bad cell for 0 and a blank line for the end.
/// </summary>
static class CellCheck
{
    public static void Run(Findings findings)
    {
        foreach (var (path, table) in VelkConfigManager.Tables)
        {
            findings.About(path);
            findings.Expect(table.RefusedOverride is null, $"the override is not used: it {table.RefusedOverride}");
            if (findings.Need(table.SourceFile, "text") is { } file) CheckLines(findings, path, table, File.ReadAllLines(file));
        }
    }

    static void CheckLines(Findings findings, string path, IVelkConfigDataTable table, string[] lines)
    {
        string header = string.Join('\t', table.Columns.Select(column => column.Name));
        // An empty file has no first line, so it is reported here too.
        findings.Expect(lines.FirstOrDefault() == header, "the header is not the list of the record's fields");

        var keys = new HashSet<string>();
        for (int i = 1; i < lines.Length; i++)
        {
            findings.About($"{path} line {i + 1}");
            string[] cells = lines[i].Split('\t');
            int columns = table.Columns.Count;
            // Skips just this line, so that mistakes in the rows after it are still found.
            if (!findings.Expect(lines[i] != "", "a blank line ends the table")) continue;
            if (!findings.Expect(cells.Length == columns, $"{cells.Length} cells for {columns} columns")) continue;

            // The first cell is the key, and Add returns false if an earlier row had it.
            findings.Expect(keys.Add(cells[0]), $"the key {cells[0]} is used twice");
            foreach (var (column, cell) in table.Columns.Zip(cells))
            {
                bool converts = TableCell.ConvertData(cell, column.FieldType) != null;
                findings.Expect(converts, $"\"{cell}\" does not convert for {column.Name} ({column.FieldType.Name})");
            }
        }
    }
}
