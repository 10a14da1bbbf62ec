namespace Tarvolt.Game;

// PENDING(race)
public sealed class KartCamera : Component
{
    public void Initialize(Kart? kart) { }
}
