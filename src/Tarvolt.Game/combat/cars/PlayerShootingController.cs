namespace Tarvolt.Game;

// PENDING(combat)
public sealed class PlayerShootingController : BaseShootingController
{
    public void EnableControl(ControlUIBase? control) { }
    public void ActiveCameraRadar(float delay) { }
}
