namespace Tarvolt.Game;

/// <summary>The one place where a car's death and its pick-ups are noticed and announced.</summary>
public sealed partial class CarEventHandler : Component
{
    bool _isDeath;
    bool _isInvisible;

    public event Action<BaseItem>? OnGetItemEvent;

    /// <summary>Raised once. The combatant subscribes first, so the racing controller finds the car dead already.</summary>
    public event Action? OnDieEvent;

    /// <summary>Looked up late, since the spawner adds it after the car has been created.</summary>
    public BaseShootingController? ShootingController => field ??= Get<BaseShootingController>();

    /// <summary>A ghost takes no pick-ups.</summary>
    public void OnInvisible(bool isActive) => _isInvisible = isActive;

    public void InvokeElimination() => Die();

    protected override void OnFrame()
    {
        if (ShootingController is { CurrentHP: <= 0 } && GameController.Existing is { IsGameStart: true }) Die();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (_isInvisible || other.GameObject.Tag != GameTag.Item || ShootingController is null or { IsDie: true }) return;
        var item = other.GameObject.GetInParents<BaseItem>();
        if (item is null || item.isDespawn)
        {
            Log.Warning($" {other.GameObject.Name} parent not have component BaseItem or being Despawn : {item?.isDespawn}");
            return;
        }

        // Marked at once, so that a second car in the same step cannot take it too.
        item.isDespawn = true;
        OnGetItemEvent?.Invoke(item);
    }

    void Die()
    {
        // A car that has finished keeps its place, and its match is counted once.
        if (_isDeath || Get<BaseRacingController>() is { IsFinishRace: true }) return;
        _isDeath = true;
        OnDieEvent?.Invoke();
    }
}
