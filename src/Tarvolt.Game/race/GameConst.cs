namespace Tarvolt.Game;

/// <summary>What the two chests that are earned by racing cost.</summary>
public static class GameConst
{
    public const int MAX_STAR_TOKEN_REQUIRED = 10;
    public const int MAX_TOKEN_REQUIRED = 100;
}
