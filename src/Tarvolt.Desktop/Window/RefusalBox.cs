using SDL;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>
/// Windows and macOS start a game from the desktop with no terminal to read its refusal in, so there it is also shown
/// in a box of the system's own, which waits for the player to close it.
/// </summary>
static unsafe class RefusalBox
{
    public static void Show(string title, string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
