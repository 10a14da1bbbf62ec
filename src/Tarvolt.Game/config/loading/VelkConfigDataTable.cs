using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Game;

/// <summary>
/// Tab-separated text read into typed rows, with look-ups by key. The first line is a header for people; the cells of
/// every other line go to the record's public fields in the order they are declared.
/// </summary>
public class VelkConfigDataTable<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TDataRecord>
    : IVelkConfigDataTable where TDataRecord : class, new()
{
    const string Extension = ".txt";

    static readonly FieldInfo[] Fields = InDeclaredOrder(typeof(TDataRecord).GetFields());

    readonly Dictionary<string, object> _indexes = [];
    List<TDataRecord> _records = [];

    public bool isLoaded;

    public IReadOnlyList<TDataRecord> Records => _records;

    public IReadOnlyList<FieldInfo> Columns => Fields;

    public string? SourceFile { get; private set; }

    public bool IsOverridden { get; private set; }

    public string? RefusedOverride { get; private set; }

    /// <summary>False when the table lacks a row that the game cannot start without.</summary>
    protected virtual bool HasRequiredRows => true;

    public void LoadFromAssetPath(string path, bool useAppDataPath)
    {
        if (Fields.Length == 0) return;

        var overrideFile = useAppDataPath ? Storage.Directory.PathOf(path + Extension) : path;
        if (!File.Exists(overrideFile) || !TryLoadOverride(path, overrideFile)) LoadBuiltIn(path);
    }

    public void LoadBuiltIn(string path)
    {
        if (Fields.Length == 0) return;

        var builtInFile = Assets.FilePath(path + Extension);
        if (ReadLines(builtInFile) is { } lines)
        {
            ReadRows(path, lines);
            EndLoad(builtInFile);
        }
        else Log.Info("not found or not readable");
    }

    /// <summary>A stricter load: it reads past empty lines, and drops a row when any of its cells does not convert.</summary>
    public void LoadFromTextAsset(string name, string text)
    {
        using var reader = new StringReader(text);
        reader.ReadLine();
        var damage = new TableDamage();
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            var where = $"Load textasset {name} line {number} error";
            int badCellsBefore = damage.BadCells;
            if (ReadRow(line, number, where, damage) is not { } row) continue;

            if (damage.BadCells == badCellsBefore) _records.Add(row);
            else Log.Error(where);
        }

        EndLoad(SourceFile);
    }

    public void Clear()
    {
        _records.Clear();
        _indexes.Clear();
    }

    public void RebuildIndexByField<TIndex>(string fieldName) where TIndex : notnull
    {
        var column = Array.Find(Fields, column => column.Name == fieldName)
            ?? throw new ArgumentException($"Field [{fieldName}] not found");
        _indexes[fieldName] = _records
            .GroupBy(row => (TIndex)column.GetValue(row)!)
            .ToDictionary(bucket => bucket.Key, bucket => bucket.ToList());
    }

    /// <summary>The first row with that key, or null.</summary>
    public TDataRecord? GetRecordByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        GetRecordsByIndex(fieldName, compareValue)?[0];

    /// <summary>The rows with that key. Null, never empty, when there are none or the field has no index.</summary>
    public IReadOnlyList<TDataRecord>? GetRecordsByIndex<TIndex>(string fieldName, TIndex compareValue) where TIndex : notnull =>
        _indexes.TryGetValue(fieldName, out var index)
            ? ((Dictionary<TIndex, List<TDataRecord>>)index).GetValueOrDefault(compareValue)
            : null;

    /// <summary>Runs once when loading ends: the place to sort the rows and then index them.</summary>
    protected virtual void RebuildIndex()
    {
    }

    /// <summary>Rows with equal keys keep their order.</summary>
    protected void SortBy(Func<TDataRecord, int> key) => _records = [.. _records.OrderBy(key)];

    /// <summary>
    /// Orders the rows as swapping each with every later one of a smaller key would. Rows with equal keys end in the
    /// order these swaps leave, which is the order in which the garage has always listed them, so it is not made stable.
    /// </summary>
    protected void ExchangeSortBy(Func<TDataRecord, int> key) => _records = ExchangeOrder.Sort(_records, key);

    /// <summary>
    /// An override is edited by hand, and a slip in one must keep neither the game from starting nor a table from holding
    /// what it should. So an override that lost a row or a cell to a mistake is not used at all: the built-in table is.
    /// </summary>
    bool TryLoadOverride(string path, string file)
    {
        string? fault;
        try
        {
            fault = ReadRows(path, File.ReadAllLines(file));
            if (fault == null)
            {
                RebuildIndex();
                if (!HasRequiredRows) fault = "lacks a row that the game needs";
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            fault = $"cannot be read ({failure.Message})";
        }

        if (fault == null)
        {
            isLoaded = IsOverridden = true;
            SourceFile = file;
            return true;
        }

        Clear();
        RefusedOverride = fault;
        Log.Error($"The override of {path} {fault}; the built-in table is used.");
        return false;
    }

    /// <summary>Appends a row for each line, up to the first blank one.</summary>
    /// <returns>What was lost, or null when every row and cell was read.</returns>
    string? ReadRows(string path, string[] lines)
    {
        var damage = new TableDamage();
        for (int number = 1; number < lines.Length && lines[number].Length > 0; number++)
        {
            if (ReadRow(lines[number], number, $"Load config {path} line {number} error", damage) is { } row) _records.Add(row);
        }

        return damage.Describe();
    }

    void EndLoad(string? file)
    {
        SourceFile = file;
        RebuildIndex();
        isLoaded = true;
    }

    /// <summary>The file's lines, or null when it is missing or cannot be read.</summary>
    static string[]? ReadLines(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllLines(file) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reflection promises no order of fields. A compiled assembly numbers them in the order they are written, but a
    /// program compiled to native code keeps no numbers: there they come as its own metadata lists them, which is in that
    /// order too.
    /// </summary>
    static FieldInfo[] InDeclaredOrder(FieldInfo[] fields) =>
        fields.Length > 0 && fields[0].HasMetadataToken() ? [.. fields.OrderBy(column => column.MetadataToken)] : fields;

    /// <summary>Null when the line is short of cells. A cell that does not convert leaves its field at the default.</summary>
    static TDataRecord? ReadRow(string line, int number, string where, TableDamage damage)
    {
        var cells = line.Split('\t');
        if (cells.Length < Fields.Length)
        {
            Log.Error($"{where} {cells.Length},{Fields.Length}");
            damage.ShortRow(number);
            return null;
        }

        var row = new TDataRecord();
        foreach (var (column, cell) in Fields.Zip(cells))
        {
            if (TableCell.ConvertData(cell, column.FieldType) is { } value) column.SetValue(row, value);
            else damage.BadCell(number, column.Name, cell);
        }

        return row;
    }
}
