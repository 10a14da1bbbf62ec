namespace Tarvolt.Desktop;

/// <summary>The program cannot run here. The message is one line, fit to show as it stands.</summary>
public sealed class StartupException(string message) : Exception(message);
