namespace Tarvolt.Game;

/// <summary>The rules of a campaign node. <see cref="None"/> is a quick match.</summary>
public enum GameMode
{
    None = 0,
    Race = 1,
    Elimination = 2,
    Rush = 3,
    Boss = 4,
}
