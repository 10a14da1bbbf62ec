namespace Tarvolt.Game;

// PENDING(combat)
public abstract class BaseShootingController : Component
{
    public uint Uid { get; private set; }
    public int CarId { get; private set; }
    public bool IsDie { get; private set; }
    public int CurrentHP { get; set; } = 1000;
    public int MaxHp { get; set; } = 1000;
    public string NickName { get; set; } = "";
    public void SetUpData(int carId, uint uid) => (CarId, Uid) = (carId, uid);
    public void OnCancelBurning() { }
    public void OnEnableRadar() { }
    protected override void OnCreate() => Require<CarEventHandler>().OnDieEvent += () => (IsDie, Require<Kart>().canControl) = (true, false);
}
