namespace Tarvolt.Engine;

/// <summary>Named texts, one file each. Saving returns at once, and a later load gives what was saved last.</summary>
public sealed class SaveStore
{
    readonly string _folder;
    readonly BackgroundWriter _writer;

    // Files that may still hold the player's progress but could be neither read nor copied. They are never replaced.
    readonly HashSet<string> _protected = [];

    internal SaveStore(string folder, BackgroundWriter writer)
    {
        _folder = folder;
        _writer = writer;
    }

    /// <summary>When set, every save waits until its file is on the disk.</summary>
    public bool WaitsForDisk { get; set; }

    /// <summary>Some of what is being saved does not reach the disk.</summary>
    public bool IsFailing => _writer.IsFailing || _protected.Count > 0;

    /// <summary>The text stored under the identifier, or null when there is none.</summary>
    /// <exception cref="StorageException">The file cannot be read. Later saves then leave it alone.</exception>
    public string? Load(string identifier)
    {
        var path = PathOf(identifier);
        try
        {
            return _writer.Unwritten(path) ?? AtomicFile.Read(path);
        }
        catch (StorageException)
        {
            _protected.Add(identifier);
            throw;
        }
    }

    public void Save(string identifier, string text)
    {
        if (_protected.Contains(identifier)) return;
        _writer.Write(PathOf(identifier), text);
        if (WaitsForDisk) _writer.Flush();
    }

    /// <summary>
    /// Copies the stored file to <c>identifier.bad</c>. Call it before replacing a text
    /// that could not be parsed.
    /// </summary>
    public void KeepBadCopy(string identifier)
    {
        var path = PathOf(identifier);
        if (_writer.Unwritten(path) != null) _writer.Flush();
        try
        {
            AtomicFile.KeepBadCopy(path);
        }
        catch (StorageException failure)
        {
            _protected.Add(identifier);
            Log.Error(failure.Message);
        }
    }

    string PathOf(string identifier) => Path.Combine(_folder, identifier);
}
