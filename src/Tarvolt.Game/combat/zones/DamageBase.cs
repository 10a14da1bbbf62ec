namespace Tarvolt.Game;

/// <summary>What an explosion leaves behind. With a trigger on its object, it sets fire to every rival inside.</summary>
public class DamageBase : Component
{
    protected DamageData damageData;

    public void UpdateDamageStatus(DamageData data)
    {
        damageData = data;
        if (GameObject.IsActiveInHierarchy && data.subDuration != 0f) GameObject.ReturnToPool(data.subDuration);

        // The garage shows weapons off, and nothing there gets hurt.
        if (Scenes.Current != SceneName.Garage) DoAfterExplode();
    }

    public bool IsSameOwner(uint ownerId) => ownerId == damageData.ownerId;

    protected virtual void DoAfterExplode() { }

    protected override void OnTriggerHeld(Collider other)
    {
        if (damageData.burningDamage <= 0 || other.GameObject.Tag != GameTag.CarCollider) return;
        if (other.Combatant() is { } car && !IsSameOwner(car.Uid))
            car.OnCarDamageByBurning(damageData.burningDamage, damageData.subDuration);
    }
}
