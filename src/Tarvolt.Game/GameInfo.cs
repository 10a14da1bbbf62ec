/*
 * Keeps the game's title as a compile-time constant.
 */
namespace Tarvolt.Game;

// PENDING(lead)
public static class GameInfo
{
    public const string Title = "Tarvolt";
}
