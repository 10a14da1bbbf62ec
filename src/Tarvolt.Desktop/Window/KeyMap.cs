/*
 * Translates SDL's scancodes into the engine's keys for WindowEvents, which ignores a key that
 * gives null here.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Tarvolt.Desktop;

/// <summary>The engine's key for each position on the keyboard.</summary>
static class KeyMap
{
    /// <summary>
    /// The ranges are mapped by offset, so Key's letters and digits must run in SDL's order: C is
    /// Key.A + 2. Zero has its own arm because SDL puts it after 9.
    /// </summary>
    public static Key? Find(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        _ => null,
    };
}
