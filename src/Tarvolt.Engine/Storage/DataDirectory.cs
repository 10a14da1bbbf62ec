namespace Tarvolt.Engine;

/// <summary>The folder with everything the game keeps for one player. While it is open no second copy can use it.</summary>
public sealed class DataDirectory : IDisposable
{
    internal const string SavesFolder = "saves";
    const string PreferencesFile = "preferences.json";
    const string LockFile = ".lock";

    // How Linux, macOS and Windows report a file that somebody else has locked.
    static readonly int[] LockedErrorCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream _lock;
    readonly BackgroundWriter _writer;
    readonly Dictionary<string, BoundedLogFile> _logs = [];
    bool _isTemporary;

    DataDirectory(string root, FileStream heldLock)
    {
        Root = root;
        _lock = heldLock;
        var journal = new CommitJournal(root, Changes);
        if (journal.Recover() is { } problem) Problems.Add(problem);
        _writer = new BackgroundWriter(journal);
        Saves = new SaveStore(PathOf(SavesFolder), _writer);
        Preferences = new PreferenceStore(PathOf(PreferencesFile), _writer);
    }

    public string Root { get; }

    public SaveStore Saves { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Every change that reaches the disk. A test can stop them, to see what a kill would leave.</summary>
    public DiskChanges Changes { get; } = new();

    /// <summary>What went wrong while opening, for the log once there is one.</summary>
    internal List<string> Problems { get; } = [];

    /// <summary>Where this system keeps an application's data for the current user.</summary>
    public static string DefaultPath(string applicationName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        applicationName);

    /// <summary>Opens the folder, creating it if need be.</summary>
    /// <exception cref="StorageException">It cannot be written, or another copy of the game has it open.</exception>
    public static DataDirectory Open(string path)
    {
        FileStream? heldLock = null;
        try
        {
            var root = Path.GetFullPath(path);
            var saves = Directory.CreateDirectory(Path.Combine(root, SavesFolder)).FullName;
            heldLock = new FileStream(Path.Combine(root, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            CheckWritable(root);
            CheckWritable(saves);
            return new DataDirectory(root, heldLock);
        }
        catch (IOException failure) when (heldLock == null && LockedErrorCodes.Contains(failure.HResult))
        {
            throw new StorageException($"Another copy of the game is already using {path}.", failure);
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure) || failure is ArgumentException)
        {
            heldLock?.Dispose();
            throw new StorageException($"Cannot use the data directory {path}: {failure.Message}", failure);
        }
    }

    /// <summary>An empty folder that is deleted again when it is closed.</summary>
    public static DataDirectory OpenTemporary()
    {
        var directory = Open(Directory.CreateTempSubdirectory("tarvolt-").FullName);
        directory._isTemporary = true;
        return directory;
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The bounded log of that name in this folder. It is closed with the folder.</summary>
    public BoundedLogFile LogFile(string name)
    {
        if (!_logs.TryGetValue(name, out var log)) _logs[name] = log = new BoundedLogFile(PathOf(name));
        return log;
    }

    /// <summary>Sends what was saved since the last commit to the disk, as one unit that a kill never splits.</summary>
    public void Commit() => _writer.Commit();

    /// <summary>Commits and waits until all saves and preferences are on the disk. False if some could not be written.</summary>
    public bool Flush() => _writer.Flush();

    public void Dispose()
    {
        Flush();
        foreach (var log in _logs.Values) log.Dispose();
        _lock.Dispose();
        if (_isTemporary && Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }

    // Better to say so at the start than to lose the first hour's progress.
    static void CheckWritable(string folder) =>
        File.Create(Path.Combine(folder, ".probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
}
