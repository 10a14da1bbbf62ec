using System.Text;

namespace Tarvolt.Engine;

/// <summary>Whole-file reads and writes that never leave a torn file and never mistake a failure for a missing file.</summary>
static class AtomicFile
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            throw new StorageException($"Cannot read {path}: {failure.Message}", failure);
        }
    }

    public static void Write(string path, string text)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));

            // Without this a power cut could keep the rename but lose the content.
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Copies an unparsable file to <c>name.bad</c>, so that replacing it destroys nothing.</summary>
    public static void KeepBadCopy(string path)
    {
        try
        {
            File.Copy(path, path + ".bad", overwrite: true);
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            throw new StorageException($"Cannot keep a copy of the damaged file {path}: {failure.Message}", failure);
        }
    }
}
