namespace Tarvolt.Game;

/// <summary>How tough a quick-match opponent is.</summary>
public enum AIDifficulty
{
    NONE = -1,
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    EXPERT = 3,
}
