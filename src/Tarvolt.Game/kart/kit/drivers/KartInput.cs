namespace Tarvolt.Game;

/// <summary>The base of the kit's drivers: it hands five inputs to the kart on the same object every frame.</summary>
public class KartInput : Component
{
    public float targetAccel;
    public float targetBrake;
    public float targetSteer;
    public bool drifting;
    public bool boosting;

    ItemCaster? _caster;

    protected Kart? theKart { get; private set; }

    public void PressItem() => _caster.OrNull()?.Cast();

    protected override void OnCreate()
    {
        theKart = Get<Kart>();
        _caster = Get<ItemCaster>();
    }

    protected override void OnFrame()
    {
        if (!theKart.Exists()) return;
        theKart.SetAccel(targetAccel);
        theKart.SetBrake(targetBrake);
        theKart.SetSteer(targetSteer);
        theKart.SetDrift(drifting);
        theKart.SetBoost(boosting);
    }
}
