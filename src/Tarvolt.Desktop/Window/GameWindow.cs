using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>The program's window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarvolt";

    const int SmallestWidth = 320, SmallestHeight = 180;
    const float UsualRefreshRate = 60f;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    /// <param name="hidden">For drawing into pictures only, which also works where there is no display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool hidden = false)
    {
        NativeHeap.ShareOneHeap();
        StartVideo(hidden);
        RequestContext();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null) throw Failure("OpenGL 3.3 is not available");

        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Asks that presenting wait for the display. Not every system obliges.</summary>
    public void SyncToDisplay(bool sync) => SDL_GL_SetSwapInterval(sync ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static void StartVideo(bool hidden)
    {
        SDL_SetAppMetadata(Title, App.Version, "tarvolt");
        // Fingers are pointers of their own, and the click that gives the window focus counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without an event loop to take the quit request, a tool could not be interrupted.
        if (hidden) SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        if (hidden && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        throw Failure("There is no display to open a window on");
    }

    static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static StartupException Failure(string what)
    {
        var failure = new StartupException($"{what} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        SDL_Quit();
        return failure;
    }
}
