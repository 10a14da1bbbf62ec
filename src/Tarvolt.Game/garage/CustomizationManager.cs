namespace Tarvolt.Game;

// PENDING(garage)
public sealed class CustomizationManager : Singleton<CustomizationManager>
{
    public int CurrentCarId { get; set; }
}
