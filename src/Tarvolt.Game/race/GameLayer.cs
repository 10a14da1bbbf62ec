namespace Tarvolt.Game;

/// <summary>The physics layers the game relies on.</summary>
public static class GameLayer
{
    public const int Karts = 8;
    public const int Items = 9;
    public const int Radar = 13;
    public const int Shield = 14;

    /// <summary>Triggers that hold, slow or burn whatever enters them, and so must meet cars alone.</summary>
    public const int Zones = 15;

    /// <summary>The pieces of a wreck, which land on the track but stop no car.</summary>
    public const int Debris = 16;
    public const int Map = 18;

    /// <summary>Every trigger of the track: checkpoints, kill volumes, pads, hazards and pick-ups.</summary>
    public const int Checkpoint = 22;
    public const int Ghost = 30;
}
