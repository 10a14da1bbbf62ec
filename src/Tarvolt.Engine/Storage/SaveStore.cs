namespace Tarvolt.Engine;

/// <summary>
/// Named texts, one file each. Saving returns at once, and a later load gives what was saved last. What is saved in
/// one frame reaches the disk together, or not at all.
/// </summary>
public sealed class SaveStore
{
    readonly string _folder;
    readonly BackgroundWriter _writer;
    readonly List<string> _badCopies = [];

    // Files that may still hold the player's progress but could be neither read nor copied. They are never replaced.
    readonly HashSet<string> _protected = [];

    internal SaveStore(string folder, BackgroundWriter writer)
    {
        _folder = folder;
        _writer = writer;
    }

    /// <summary>When set, every frame waits until what it saved is on the disk.</summary>
    public bool WaitsForDisk { get; set; }

    /// <summary>Some of what is being saved does not reach the disk.</summary>
    public bool IsFailing => _writer.IsFailing || _protected.Count > 0;

    /// <summary>Where the damaged files found in this run are kept, in the order they were found.</summary>
    public IReadOnlyList<string> BadCopies => _badCopies;

    /// <summary>
    /// The text stored under the identifier, or null when there is none. A file that is no ordinary file of a save's
    /// size, such as a link or a pipe, is never read: it is moved aside as a bad copy, said in the log, and counts as none.
    /// </summary>
    /// <exception cref="StorageException">The file cannot be read. Later saves then leave it alone.</exception>
    public string? Load(string identifier)
    {
        var path = PathOf(identifier);
        try
        {
            return _writer.Unwritten(path) ?? AtomicFile.Read(path);
        }
        catch (DamagedFileException damage)
        {
            if (SetAside(identifier, moveAside: true) is { } copy)
                Log.Error($"Cannot read {path}: {damage.Reason}. "
                    + $"It is kept as {copy}, and the section starts again from its defaults.");
            return null;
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
    }

    /// <summary>
    /// Copies the stored file to <c>identifier.bad</c>, or the next free number after it, and returns the copy's path.
    /// Call it before replacing a text that could not be parsed. Null, with the reason in the log, when no copy could be
    /// made: the file is then never replaced.
    /// </summary>
    public string? KeepBadCopy(string identifier) => SetAside(identifier, moveAside: false);

    string? SetAside(string identifier, bool moveAside)
    {
        var path = PathOf(identifier);
        if (_writer.Unwritten(path) != null) _writer.Flush();
        try
        {
            var copy = AtomicFile.KeepBadCopy(path, moveAside);
            _badCopies.Add(copy);
            return copy;
        }
        catch (StorageException failure)
        {
            _protected.Add(identifier);
            Log.Error(failure.Message);
            return null;
        }
    }

    string PathOf(string identifier) => Path.Combine(_folder, identifier);
}
