using SDL;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>
/// Windows and macOS start a game from the desktop with no terminal to read its words in, so there they are also shown
/// in a box of the system's own, which waits for the player to close it.
/// </summary>
static unsafe class SystemMessageBox
{
    /// <summary>Why the game cannot start, on the systems that start it from the desktop.</summary>
    public static void ShowRefusal(string title, string reason)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, reason, null);
    }

    /// <summary>What the player asked the program, such as its version, where there was nowhere else to write it.</summary>
    public static void ShowAnswer(string title, string answer) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, answer, null);
}
