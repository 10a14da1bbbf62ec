namespace Tarvolt.Game;

/// <summary>An amount that refills with time, and the UTC milliseconds of its next refill (0 when none is pending).</summary>
readonly record struct Allowance(int Amount, long NextRefill);
