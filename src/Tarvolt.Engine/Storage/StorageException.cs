namespace Tarvolt.Engine;

/// <summary>A failure to open or read the player's data. The message is one line, fit to show as it stands.</summary>
public sealed class StorageException(string message, Exception? cause = null) : IOException(message, cause)
{
    /// <summary>Whether an exception is the file system saying no, as opposed to a mistake in the program.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
