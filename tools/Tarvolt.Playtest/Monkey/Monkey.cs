/*
 * Draws one weighted action at a time, carries it out and waits a random number of frames, so that
 * input often lands in the middle of an animation. Choices, targets and pauses come from one
 * seeded Random, so any added or removed roll shifts everything after it. Each action is noted
 * before it is performed, which makes the last entry the one under way when something breaks.
 * Several actions are public, so that a caller can also use them singly.
 */
namespace Tarvolt.Playtest;

/// <summary>Does whatever comes into its head, as fast as it can, to whatever is on the screen.</summary>
public sealed class Monkey
{
    const int RememberedActions = 12;

    /// <summary>
    /// Escape is left out here because GoBack presses it with a weight of its own.
    /// </summary>
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Down, Key.Space, Key.Enter, Key.J, Key.K, Key.L, Key.E, Key.Z];
    static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1024, 768), (2560, 1080), (1920, 1080), (320, 180), (600, 900)];

    readonly GameSession _game;
    readonly Random _dice;
    readonly Action[] _whims;
    readonly Queue<string> _lastActions = [];

    public Monkey(GameSession game, int seed)
    {
        (_game, _dice) = (game, new Random(seed));
        (int Weight, Action Whim)[] whims =
        [
            (92, ClickAWidget), (24, DoubleClickAWidget), (14, ClickAnywhere), (10, Drag), (5, Scroll), (12, TapAKey),
                (12, GoBack),
            (4, HoldADrift), (16, Dawdle), (2, Pause), (2, Resize), (2, JumpTheClock),
        ];
        // Each action is repeated as often as its weight, so a uniform pick from the array
        // respects the weights. They add up to 195: a plain click comes up 92 times in 195, about
        // 47%, and a pause 2 times, about 1%.
        _whims = [.. whims.SelectMany(entry => Enumerable.Repeat(entry.Whim, entry.Weight))];
    }

    public string LastActions => string.Join(", ", _lastActions);

    /// <summary>
    /// Rolls a new point at each read, against the display's size at that moment, so it still fits
    /// after a resize.
    /// </summary>
    Vector2 AnyPoint => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;

    /// <summary>
    /// Three times in four the wait is 0 to 5 frames, otherwise 0 to 39.
    /// </summary>
    public void Act()
    {
        Pick(_whims)();

        // Mostly too soon for an animation to have ended.
        _game.Frames(_dice.Next(4) == 0 ? _dice.Next(40) : _dice.Next(6));
    }

    public void ClickAWidget() => _game.ClickAt(AimAtAWidget("click"));

    public void TapAKey() => Tap(Pick(Keys));

    public void HoldADrift()
    {
        var side = Pick([Key.Left, Key.Right]);
        Note($"drift {side}");
        _game.SetKey(side, true);
        _game.Hold(Key.Down, 0.6f);
        // SetKey leaves the key down until told otherwise, so without this the steering would
        // carry on into later actions.
        _game.SetKey(side, false);
    }

    public void GoBack() => Tap(Key.Escape);

    void DoubleClickAWidget() => _game.DoubleClickAt(AimAtAWidget("double-click"));

    void ClickAnywhere()
    {
        Note("click anywhere");
        _game.ClickAt(AnyPoint);
    }

    void Drag() => _game.Drag(AimAtAWidget("drag"), AnyPoint);

    /// <summary>
    /// The upper bound is exclusive, so the amount runs from -8 to 8, and 0 is possible.
    /// </summary>
    void Scroll() => _game.Scroll(AimAtAWidget("scroll"), _dice.Next(-8, 9));

    void Dawdle()
    {
        Note("wait");
        // Waiting in a race would leave the car standing, so the autopilot drives for up to 12 s
        // instead.
        if (Autopilot.Car is null) _game.Seconds(_dice.NextSingle() * 3.5f);
        else new Autopilot(_game).DriveFor(_dice.NextSingle() * 12f);
    }

    void Pause()
    {
        Note("pause");
        _game.StepAway(TimeSpan.FromMinutes(_dice.Next(90)));
    }

    void Resize()
    {
        var (width, height) = Pick(Sizes);
        Note($"resize {width}x{height}");
        _game.Host.Resize(width, height);
    }

    /// <summary>Backwards too, as when the player sets the system's clock.</summary>
    void JumpTheClock()
    {
        // From 20 hours back to 49 hours ahead.
        int hours = _dice.Next(-20, 50);
        Note($"clock {hours:+0;-0} h");
        _game.Clock.Advance(TimeSpan.FromHours(hours));
    }

    void Tap(Key key)
    {
        Note($"key {key}");
        _game.Tap(key);
    }

    Vector2 AimAtAWidget(string action)
    {
        Widget[] widgets = [.. Scenes.FindAll<Widget>().Where(widget => widget.IsLive)];
        // Taking the first reachable widget of a shuffled list gives each reachable one the same
        // chance, and spares the hit tests on the rest.
        _dice.Shuffle(widgets);
        foreach (var widget in widgets)
        {
            if (!HitTest.IsShown(widget.GameObject) || !HitTest.TryFindPoint(widget.GameObject, out var point)) continue;
            Note($"{action} {widget.GameObject.Name}");
            return point;
        }

        // With nothing to hit, the action still happens, at a random point.
        Note($"{action} nothing");
        return AnyPoint;
    }

    T Pick<T>(T[] choices) => choices[_dice.Next(choices.Length)];

    void Note(string action)
    {
        _lastActions.Enqueue(action);
        if (_lastActions.Count > RememberedActions) _lastActions.Dequeue();
    }
}
