namespace Tarvolt.Game;

/// <summary>The keys that stand in for a finger on each of the race's buttons.</summary>
public static class DrivingKeys
{
    public static readonly Key[] Left = [Key.A, Key.Left];
    public static readonly Key[] Right = [Key.D, Key.Right];
    public static readonly Key[] Drift = [Key.S, Key.Down, Key.Space];
    public static readonly Key[] Nitro = [Key.J];
    public static readonly Key[] FirstWeapon = [Key.K];
    public static readonly Key[] SecondWeapon = [Key.L];
    public static readonly Key[] StartBoost = [Key.Space];

    public static bool IsHeld(Key[] keys) => Array.Exists(keys, Keyboard.IsHeld);
}
