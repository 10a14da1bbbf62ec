/*
 * Holds one car id, which is 0 until a caller sets it.
 */
namespace Tarvolt.Game;

// PENDING(customize)
public sealed class CustomizationManager : Singleton<CustomizationManager>
{
    public int CurrentCarId { get; set; }
}
