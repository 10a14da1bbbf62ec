namespace Tarvolt.Engine;

/// <summary>The keys, as they are in this frame.</summary>
public static class Keyboard
{
    static ulong _down;
    static ulong _pressed;

    static Keyboard() => Run.OnReset(() =>
    {
        _down = _pressed = 0;
        Captor = null;
    });

    /// <summary>While this component is live, nobody else hears of key presses.</summary>
    public static Component? Captor { get; set; }

    /// <summary>A tap that began and ended between two frames counts as held for one frame.</summary>
    public static bool IsHeld(Key key) => ((_down | _pressed) & Bit(key)) != 0 && !InputGate.IsClosed;

    public static bool WasPressed(Key key) => WasPressed(key, null);

    public static bool WasPressed(Key key, Component? asker) =>
        (_pressed & Bit(key)) != 0 && (Captor is not { IsLive: true } || Captor == asker) && !InputGate.IsClosed;

    internal static void BeginFrame() => _pressed = 0;

    internal static void Apply(Key key, bool down)
    {
        ulong bit = Bit(key);
        if (down == ((_down & bit) != 0)) return;
        _down ^= bit;
        if (down) _pressed |= bit;
    }

    static ulong Bit(Key key) => 1UL << (int)key;
}
