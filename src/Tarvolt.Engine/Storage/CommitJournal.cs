using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolt.Engine;

/// <summary>
/// Writes a set of files as one: after a kill or a power cut at any moment, either all of them hold their new text or,
/// once the folder is opened again, all of them are made to. The new texts go first into one journal, which appears in a
/// single rename; only then are the files replaced, and the journal is deleted when they all are. A journal found on
/// opening is a commit that was cut short, and is finished before any file is read.
/// </summary>
sealed class CommitJournal(string root, DiskChanges disk)
{
    public const string FileName = "saves.journal";
    const long MaxBytes = 4 * AtomicFile.MaxBytes;

    readonly string _path = Path.Combine(root, FileName);

    /// <param name="files">The texts by the files' full paths, all inside the root.</param>
    public void Commit(IReadOnlyDictionary<string, string> files)
    {
        // One file is replaced in one rename anyway, unless a journal left by a failed commit could later undo it.
        if (files.Count == 1 && !File.Exists(_path))
        {
            var (path, text) = files.First();
            AtomicFile.Write(path, text, disk);
            return;
        }

        var entries = new JsonObject();
        foreach (var (path, text) in files) entries[Path.GetRelativePath(root, path).Replace('\\', '/')] = text;
        AtomicFile.Write(_path, entries.ToJsonString(), disk);
        Apply(files);
    }

    /// <summary>Finishes a commit that was cut short. Returns what went wrong with the journal, for the log, or null.</summary>
    public string? Recover()
    {
        string? text;
        try
        {
            text = AtomicFile.Read(_path, MaxBytes);
        }
        catch (DamagedFileException damage)
        {
            return SetAside($"it was not read, as {damage.Reason}");
        }

        if (text == null) return null;
        if (Parse(text, out var reason) is not { } files) return SetAside(reason);
        Apply(files);
        return null;
    }

    void Apply(IReadOnlyDictionary<string, string> files)
    {
        foreach (var (path, text) in files) AtomicFile.Replace(AtomicFile.WriteDraft(path, text, disk), path, disk);
        foreach (var folder in files.Keys.Select(Path.GetDirectoryName).Distinct()) AtomicFile.FlushFolder(folder!, disk);

        // Flushed, so that a journal deleted but still on the disk can never come back and undo a later commit.
        AtomicFile.Delete(_path, disk);
        AtomicFile.FlushFolder(root, disk);
    }

    Dictionary<string, string>? Parse(string text, out string reason)
    {
        reason = "";
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: strict) is not JsonObject entries)
                throw new JsonException("Not a JSON object.");
            var files = new Dictionary<string, string>();
            foreach (var (name, value) in entries)
            {
                if (value is not JsonValue stored || !stored.TryGetValue(out string? fileText))
                    throw new JsonException($"{name} has no text.");
                files[InsideRoot(name) ?? throw new JsonException($"{name} is not a file of the game's.")] = fileText;
            }

            return files;
        }
        catch (JsonException failure)
        {
            reason = failure.Message;
            return null;
        }
    }

    // Only the preferences and the saves themselves: a journal that names anything else was not written by the game.
    string? InsideRoot(string name)
    {
        var full = Path.GetFullPath(Path.Combine(root, name));
        var folder = Path.GetDirectoryName(full);
        var isOwnFolder = folder == root || folder == Path.Combine(root, DataDirectory.SavesFolder);
        return isOwnFolder && !Path.GetFileName(full).StartsWith('.') ? full : null;
    }

    string SetAside(string reason)
    {
        var copy = AtomicFile.KeepBadCopy(_path, moveAside: true);
        return $"The unfinished save {_path} could not be used: {reason}. "
            + $"It is kept as {copy}, and the last complete save is used.";
    }
}
