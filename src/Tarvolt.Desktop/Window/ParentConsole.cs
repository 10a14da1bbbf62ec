using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarvolt.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which the system starts with no console of its own, so what it writes for
/// the player to read goes nowhere unless it was redirected or the program joins the console it was started from.
/// </summary>
[SupportedOSPlatform("windows")]
static partial class ParentConsole
{
    const uint ParentProcess = uint.MaxValue;
    const int StandardOutput = -11;

    /// <summary>
    /// Whether the standard output leads somewhere: to where the caller redirected it, or to the console of the program
    /// that started the game, which it joins.
    /// </summary>
    public static bool Reached() => HasStandardOutput() || (AttachConsole(ParentProcess) && HasStandardOutput());

    static bool HasStandardOutput()
    {
        nint handle = GetStdHandle(StandardOutput);
        return handle != 0 && handle != -1;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
