using System.Text;

namespace Tarvolt.Engine;

/// <summary>Whole-file reads and writes that never leave a torn file and never mistake a failure for a missing file.</summary>
static class AtomicFile
{
    /// <summary>Far more than any save holds, and little enough to read at once.</summary>
    public const long MaxBytes = 16 << 20;

    /// <summary>How many damaged copies of one file are kept. Beyond that, the oldest is replaced.</summary>
    const int MostBadCopies = 5;

    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="DamagedFileException">It is a link, a pipe, a device or far too big, and so is not read.</exception>
    /// <exception cref="StorageException">It cannot be read.</exception>
    public static string? Read(string path, long maxBytes = MaxBytes)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.LinkTarget != null) throw new DamagedFileException("it is a link to another file");
            if (!file.Exists) return null;
            if (!NativeFiles.IsRegularFileOrUnknown(path)) throw new DamagedFileException("it is not an ordinary file");

            // A pipe or a device has no length, so nothing is read from one and it cannot keep the game waiting.
            if (file.Length == 0) return "";
            if (file.Length > maxBytes)
                throw new DamagedFileException($"it holds {file.Length} bytes, more than a save ever does");
            return ReadBounded(path, maxBytes);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (failure is not DamagedFileException && StorageException.IsFileFailure(failure))
        {
            throw new StorageException($"Cannot read {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the file in one step, and makes sure that the new text survives a power cut once this returns.</summary>
    public static void Write(string path, string text, DiskChanges disk)
    {
        var draft = WriteDraft(path, text, disk);
        Replace(draft, path, disk);
        FlushFolder(Path.GetDirectoryName(path)!, disk);
    }

    /// <summary>Writes the text beside the file, as <c>name.tmp</c>, and waits until it is on the disk.</summary>
    public static string WriteDraft(string path, string text, DiskChanges disk)
    {
        var draft = path + ".tmp";
        if (!disk.Begin()) return draft;
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));

        // Without this a power cut could keep the rename but lose the content.
        stream.Flush(flushToDisk: true);
        return draft;
    }

    public static void Replace(string draft, string path, DiskChanges disk)
    {
        if (disk.Begin()) File.Move(draft, path, overwrite: true);
    }

    public static void Delete(string path, DiskChanges disk)
    {
        if (disk.Begin()) File.Delete(path);
    }

    public static void FlushFolder(string folder, DiskChanges disk)
    {
        if (disk.Begin()) NativeFiles.FlushFolder(folder);
    }

    /// <summary>
    /// Keeps an unreadable file as <c>name.bad</c>, or <c>name.bad2</c> and on when earlier damage is kept already, so that
    /// replacing it destroys nothing. What could not be read as a file of its own, such as a link, is moved aside instead
    /// of copied. Returns the copy's path.
    /// </summary>
    public static string KeepBadCopy(string path, bool moveAside = false)
    {
        var copy = FreeBadCopyName(path);
        try
        {
            if (moveAside) File.Move(path, copy, overwrite: true);
            else File.Copy(path, copy, overwrite: true);
            return copy;
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            throw new StorageException($"Cannot keep a copy of the damaged file {path}: {failure.Message}", failure);
        }
    }

    static string FreeBadCopyName(string path)
    {
        var names = Enumerable.Range(1, MostBadCopies)
            .Select(number => number == 1 ? path + ".bad" : $"{path}.bad{number}").ToList();
        return names.FirstOrDefault(name => !File.Exists(name) && new FileInfo(name).LinkTarget == null)
            ?? names.MinBy(name => new FileInfo(name).LastWriteTimeUtc)!;
    }

    static string ReadBounded(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > maxBytes) throw new DamagedFileException("it grew beyond the size of any save while being read");
        }

        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
