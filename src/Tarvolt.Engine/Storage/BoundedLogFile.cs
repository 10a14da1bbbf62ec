using System.Text;

namespace Tarvolt.Engine;

/// <summary>
/// A text file that lines are appended to. When it is full it becomes <c>name.old</c> and a new one is begun,
/// so it never takes more than twice its limit.
/// </summary>
public sealed class BoundedLogFile(string path, long maxBytes = BoundedLogFile.DefaultMaxBytes) : IDisposable
{
    public const long DefaultMaxBytes = 1 << 20;

    FileStream? _stream;

    /// <summary>False when the line could not be written. It never throws: a full disk must not stop the game.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _stream ??= Open();
            if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes) _stream = StartOver();
            _stream.Write(bytes);
            return true;
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    FileStream StartOver()
    {
        Dispose();
        File.Move(path, path + ".old", overwrite: true);
        return Open();
    }

    // Unbuffered, so that the last line before a crash is in the file.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
