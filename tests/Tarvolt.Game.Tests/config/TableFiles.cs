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

    /// <summary>The shipped table's header, with the shipped rows each turned into <paramref name="cell"/>, or none.</summary>
    public static string Filled(string table, string? cell)
    {
        var lines = File.ReadAllLines(Assets.FilePath($"Configs/{table}.txt")).TakeWhile(line => line.Length > 0).ToList();
        var rows = cell is null ? [] : lines.Skip(1).Select(line => string.Join('\t', line.Split('\t').Select(_ => cell)));
        return string.Join('\n', [lines[0], .. rows]);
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
