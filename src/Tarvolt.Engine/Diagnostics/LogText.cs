using System.Text;

namespace Tarvolt.Engine;

/// <summary>
/// What a log entry may hold. Entries carry text from outside (file names, messages, table cells), and they go to a
/// terminal as well as to the log file: a control character could retitle or clear the terminal, and one huge entry
/// would push everything else out of the bounded log.
/// </summary>
public static class LogText
{
    /// <summary>Room for a stack trace; far more than any line of ours.</summary>
    public const int MaxLength = 8000;

    /// <summary>Control characters escaped as <c>\xHH</c>; line breaks kept only where asked, as in a stack trace.</summary>
    public static string Clean(string text, bool keepLineBreaks = false)
    {
        int end = Math.Min(text.Length, MaxLength);
        if (end < text.Length && char.IsHighSurrogate(text[end - 1])) end--;
        if (end == text.Length && !NeedsEscaping(text, keepLineBreaks)) return text;

        var clean = new StringBuilder(end + 40);
        foreach (char character in text.AsSpan(0, end))
        {
            if (IsEscaped(character, keepLineBreaks)) clean.Append($"\\x{(int)character:X2}");
            else clean.Append(character);
        }

        if (end < text.Length) clean.Append($" [{text.Length - end} more characters]");
        return clean.ToString();
    }

    static bool NeedsEscaping(string text, bool keepLineBreaks)
    {
        foreach (char character in text)
        {
            if (IsEscaped(character, keepLineBreaks)) return true;
        }

        return false;
    }

    // The C1 controls too, since some terminals take one of them as the start of a command.
    static bool IsEscaped(char character, bool keepLineBreaks) =>
        char.IsControl(character) && character != '\t' && !(keepLineBreaks && character is '\n' or '\r');
}
