namespace Tarvolt.Engine;

/// <summary>A stored file that is not read at all, because of what it is rather than what it says.</summary>
sealed class DamagedFileException(string reason) : IOException(reason)
{
    public string Reason => Message;
}
