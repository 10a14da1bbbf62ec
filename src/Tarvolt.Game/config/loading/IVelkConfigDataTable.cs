using System.Reflection;

namespace Tarvolt.Game;

/// <summary>A design-data table, whatever its rows are.</summary>
public interface IVelkConfigDataTable
{
    /// <summary>The fields of a row, in the order of the cells of a line.</summary>
    IReadOnlyList<FieldInfo> Columns { get; }

    /// <summary>The file that the rows came from: the built-in one or an override. Null when there was neither.</summary>
    string? SourceFile { get; }

    /// <summary>Whether the rows came from an override file in the data directory.</summary>
    bool IsOverridden { get; }

    /// <summary>Why an override file was not used, or null when there was none or it was used.</summary>
    string? RefusedOverride { get; }

    /// <summary>Reads the built-in text named <paramref name="path"/>, unless a file overrides it.</summary>
    /// <param name="path">Folder and table name, such as "Configs/ConfigCar".</param>
    /// <param name="useAppDataPath">Look for the file in the data directory rather than at the path itself.</param>
    void LoadFromAssetPath(string path, bool useAppDataPath);

    /// <summary>Reads the built-in text named <paramref name="path"/>, whatever overrides it.</summary>
    void LoadBuiltIn(string path);

    void Clear();
}
