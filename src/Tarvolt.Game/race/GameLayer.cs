namespace Tarvolt.Game;

/// <summary>The physics layers the game relies on.</summary>
public static class GameLayer
{
    public const int Karts = 8;
    public const int Items = 9;
    public const int Radar = 13;
    public const int Shield = 14;
    public const int Map = 18;
    public const int Checkpoint = 22;
    public const int Ghost = 30;
}
