/*
 * Drains SDL's event queue and passes the results to the engine host. Deliver polls until the
 * queue is empty, and Handle takes closing, focus, minimising and keys, leaving the rest to
 * HandlePointer. Mouse and fingers both end as PointerInput in pixels, with Y counted from the
 * bottom. The focus and minimised flags last between calls, since SDL reports only changes, and
 * together they decide the pause.
 */
using SDL;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>Hands what happens to the window to the engine: keys, pointers, size, focus and closing.</summary>
public sealed unsafe class WindowEvents(GameWindow window, EngineHost host)
{
    /// <summary>
    /// The pointer id of each finger now down, kept from its first event until it lifts or is
    /// cancelled.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> _fingers = [];
    bool _lostFocus;
    bool _minimised;

    /// <summary>
    /// Stays true once set; nothing here takes a request back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until something happens, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>As if the user had closed the window. May be called from any thread.</summary>
    public static void RequestClose()
    {
        // Goes through SDL's queue, so CloseRequested changes only when Deliver next polls.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // The size is read anew on each call, so no resize event needs handling.
        var (width, height) = window.PixelSize;
        host.Resize(width, height);
        // Either flag alone pauses, so a window that is restored but still without focus stays
        // paused.
        host.SetPaused(_lostFocus || _minimised);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _lostFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = false;
                break;
            // Repeats of a held key fail this guard and fall through to HandlePointer, which
            // ignores them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                if (KeyMap.Find(happened.key.scancode) is { } key) host.Input.SetKey(key, happened.key.down);
                break;
            default:
                HandlePointer(happened);
                break;
        }
    }

    void HandlePointer(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                AddMouse(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                AddMouse(happened.button.down ? PointerAction.Down : PointerAction.Up, happened.button.x, happened.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                AddMouse(PointerAction.Wheel, wheel.mouse_x, wheel.mouse_y, new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                AddFinger(PointerAction.Down, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                AddFinger(PointerAction.Move, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                AddFinger(PointerAction.Up, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                AddFinger(PointerAction.Cancel, happened.tfinger);
                break;
        }
    }

    void AddMouse(PointerAction action, float x, float y, Vector2 wheel = default)
    {
        // The window in the background still hears the mouse; only a press, which brings it back, is worth keeping.
        if (_lostFocus && action is PointerAction.Move or PointerAction.Wheel) return;
        // SDL gives the mouse in window units from the top: at density 2 and a display 1440 high,
        // y = 100 becomes 200 pixels, then 1240 from the bottom.
        var point = new Vector2(x, y) * window.PixelDensity;
        host.Input.Add(new PointerInput(PointerInput.MouseId, action, point with { Y = Display.Height - point.Y }, wheel));
    }

    void AddFinger(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        if (!_fingers.TryGetValue(finger.fingerID, out int id))
        {
            // Takes the lowest free id above the mouse's: two fingers get MouseId + 1 and + 2, and
            // if the first lifts, the next to land gets + 1 again.
            for (id = PointerInput.MouseId + 1; _fingers.ContainsValue(id);) id++;
            _fingers[finger.fingerID] = id;
        }

        // SDL gives fingers as 0 to 1 across the window, so they scale by the display's size and
        // need no pixel density.
        host.Input.Add(new PointerInput(id, action, new Vector2(finger.x, 1f - finger.y) * Display.Size));
        if (action is PointerAction.Up or PointerAction.Cancel) _fingers.Remove(finger.fingerID);
    }
}
