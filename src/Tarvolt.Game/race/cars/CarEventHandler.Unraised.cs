/*
 * Declares the delegate types and events for damage, shields, missiles, frost, kills and hit
 * points, and holds no logic of its own. Deaths and pick-ups travel through OnDieEvent and
 * OnGetItemEvent instead, so code that must react to those subscribes there.
 */
namespace Tarvolt.Game;

// The car's other combat events. Weapons call the combatant directly, so these can be subscribed to but are never raised.
public sealed partial class CarEventHandler
{
    /// <summary>
    /// With several subscribers, a delegate that returns a value gives its caller only the last
    /// one's result, so handlers could not add their shorts together.
    /// </summary>
    public delegate short OnCarDamageDelegate(ProjectileBase bullet, bool isAOEDamage);

    public delegate short OnShieldDamageDelegate(ProjectileBase bullet);

    public delegate void TakeForceDamageDelegate(
        short damage, float powerImpact, float radiusImpact, float upwardsModifier, uint ownerId);

    public delegate void OnUpdateHPDelegate(int currentHP, int maxHP);

#pragma warning disable CS0067 // Never raised.
    public event OnCarDamageDelegate? OnCarDamageEvent;
    public event OnShieldDamageDelegate? OnShieldDamageEvent;
    public event Action? OnMissileHitCarEvent;
    public event Action? OnMissileMissedEvent;
    public event Action<ProjectileBase>? OnTakeDamageAOEEvent;
    public event TakeForceDamageDelegate? OnTakeForceDamageEvent;
    public event Action<short>? OnTakeDamageFrostEvent;
    public event Action<float>? OnEndFrostEvent;
    public event Action<int>? OnKillEvent;
    public event OnUpdateHPDelegate? OnUpdateHPEvent;
    public event Action<BaseProjectile>? OnGetEffectByBullet;
#pragma warning restore CS0067
}
