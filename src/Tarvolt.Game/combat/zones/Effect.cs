namespace Tarvolt.Game;

/// <summary>Holds rivals where they are for as long as it lasts.</summary>
public sealed class Effect : BaseEffect
{
    readonly List<BaseShootingController> _held = [];

    public void ActiveEffect(BaseShootingController shootingController, bool isActive)
    {
        if (!isActive) shootingController.OnExitDragDown();
        else if (IsSlowEffect) shootingController.OnDragDown(Data.dragSlowDown);
    }

    protected override void DoAfterFire() => GameObject.ReturnToPool(Data.timeDestroy);

    protected override void OnRivalEntered(BaseShootingController car)
    {
        ActiveEffect(car, true);
        _held.Add(car);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Combatant() is { } car && _held.Remove(car)) ActiveEffect(car, false);
    }

    /// <summary>A zone that is switched off raises no exits, so its cars would otherwise stay held.</summary>
    protected override void OnDisable()
    {
        foreach (var car in _held)
        {
            if (car.Exists()) ActiveEffect(car, false);
        }

        _held.Clear();
    }
}
