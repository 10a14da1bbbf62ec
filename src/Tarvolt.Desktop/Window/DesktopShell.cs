using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>Opens links in the user's browser, and shows notices on desktops that have notify-send.</summary>
sealed class DesktopShell : IShell
{
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool Notify(string title, string body)
    {
        try
        {
            // The texts are passed as arguments, after "--", so that they can never be taken for commands or options.
            using var notifier = Process.Start("notify-send", ["--app-name", GameWindow.Title, "--", title, body]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
