/*
 * Finds each name in one table and asks the keyboard about the keys listed there. A button uses
 * the positive key alone, while an axis sets it against the negative one.
 */
namespace Tarvolt.Game;

/// <summary>The keys behind the kit's named axes and buttons. An unknown name reads as released.</summary>
static class KitControls
{
    static readonly Dictionary<string, (Key Positive, Key? Negative)> Bindings = new()
    {
        ["Accel"] = (Key.Up, null),
        ["Brake"] = (Key.Down, null),
        ["Horizontal"] = (Key.Right, Key.Left),
        ["Drift"] = (Key.Space, null),
        ["Boost"] = (Key.LeftShift, null),
        ["Item"] = (Key.E, null),
        ["Camera X"] = (Key.D, Key.A),
        ["Camera Y"] = (Key.W, Key.S),
        ["Look Back"] = (Key.Q, null),
        ["Restart"] = (Key.R, null),
    };

    public static float Axis(string name)
    {
        // An unknown name yields a default tuple with no negative key. For "Horizontal", Left
        // alone gives 0 - 1 = -1, and both keys together give 1 - 1 = 0.
        bool negative = Bindings.GetValueOrDefault(name).Negative is { } key && Keyboard.IsHeld(key);
        return (IsHeld(name) ? 1f : 0f) - (negative ? 1f : 0f);
    }

    public static bool IsHeld(string name) => Bindings.TryGetValue(name, out var keys) && Keyboard.IsHeld(keys.Positive);

    public static bool WasPressed(string name) => Bindings.TryGetValue(name, out var keys) && Keyboard.WasPressed(keys.Positive);
}
