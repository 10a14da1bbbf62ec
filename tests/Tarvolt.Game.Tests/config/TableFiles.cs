namespace Tarvolt.Game.Tests;

/// <summary>Writes override files into the data directory of the current run. Call before the tables load.</summary>
public static class TableFiles
{
    /// <returns>The file that was written.</returns>
    public static string Override(string table, string text)
    {
        string file = Storage.Directory.PathOf($"Configs/{table}.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>
    /// Overrides a shipped table with one cell changed, in the row whose first cell is <paramref name="key"/>.
    /// </summary>
    public static void Change(string table, object key, string column, string cell)
    {
        string edited = Storage.Directory.PathOf($"Configs/{table}.txt");
        string source = File.Exists(edited) ? edited : Assets.FilePath($"Configs/{table}.txt");
        var rows = File.ReadAllLines(source).Select(line => line.Split('\t')).ToList();
        rows.Single(row => row[0] == $"{key}")[Array.IndexOf(rows[0], column)] = cell;
        Override(table, string.Join('\n', rows.Select(row => string.Join('\t', row))));
    }
}
