/*
 * Stores the zone's data and passes on cars that enter, leaving out dead ones and the owner's.
 * UpdateEffectData sets Data before it calls DoAfterFire, so overrides can read it there.
 */
namespace Tarvolt.Game;

/// <summary>A zone that acts on the rivals who drive into its trigger.</summary>
public abstract class BaseEffect : Component
{
    protected EffectData Data { get; private set; }

    public bool IsSlowEffect => Data.dragSlowDown > 0f;

    public void UpdateEffectData(EffectData data)
    {
        Data = data;
        DoAfterFire();
    }

    public bool IsSameOwner(uint ownerId) => ownerId == Data.ownerId;

    protected virtual void DoAfterFire() { }

    protected abstract void OnRivalEntered(BaseShootingController car);

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.Combatant() is { IsDie: false } car && !IsSameOwner(car.Uid)) OnRivalEntered(car);
    }
}
