namespace Tarvolt.Game;

/// <summary>What a wall is, and what it does to a kart.</summary>
public sealed class KartWallsPreset : KartPreset
{
    public float wallFriction;
    public float wallBounceTurnAmount;
    public float wallBounceTurnDecayRate;
    public float minWallHitSpeed;
    public float wallHitDuration;
    public WallDetectProps wallCollisionProps;
    public bool localUpWallDotComparison;
}
