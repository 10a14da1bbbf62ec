namespace Tarvolt.Game;

// PENDING(garage)
public sealed class GarageSceneManager : ManualSingletonMono<GarageSceneManager>
{
    public void ShowView(UIViewName name, object? parameter = null)
    {
    }
}
