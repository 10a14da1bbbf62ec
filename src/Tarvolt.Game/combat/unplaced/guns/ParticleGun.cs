/*
 * Keeps the particles, their mesh and the colliders of `bullet` switched on while repeated Fire
 * calls succeed. A call adds heat, then either pours or goes through CancelFire, so lost range,
 * overheating and the car's death end the stream by one path. Fire does not go through the base
 * method, so rounds and the weapon's cooldown do not limit it; heat does.
 */
namespace Tarvolt.Game;

/// <summary>Pours a stream for as long as it is fired at a target in range, and uses no ammunition.</summary>
public sealed class ParticleGun : OverheatingGun
{
    public float rangeTarget = 50f;
    public ParticleEmitter? particle;
    public GameObject? meshParticle;

    CarEventHandler? _carEvent;

    public override bool IsCanFire() => HasHeatToSpare;

    public override bool Fire(
        Vector3 position, Quaternion dir, Transform? target, IReadOnlyList<Collider>? listIgnoreCols = null,
        bool isCriticalDamage = false, Transform? cameraRadar = null, float carSpeed = 0f)
    {
        bool isInRange = target is not null && Vector3.Distance(position, target.Position) <= rangeTarget;
        // Heat goes in before the second test, so the call that reaches the limit already stops
        // the stream. From cold, with timeFire 4 and 0.5 heat a call, seven calls pour and the
        // eighth answers false.
        if (isInRange && HasHeatToSpare) HeatUp();
        bool pours = isInRange && HasHeatToSpare;
        if (pours) Pour(listIgnoreCols ?? []);
        else CancelFire();
        return pours;
    }

    public void CancelFire()
    {
        meshParticle?.SetActive(false);
        particle?.Stop();
        bullet.SetActive(false);
    }

    protected override void OnCreate()
    {
        _carEvent = GetInParents<CarEventHandler>();
        _carEvent?.OnDieEvent += CancelFire;
    }

    protected override void OnDestroy() => _carEvent?.OnDieEvent -= CancelFire;

    void Pour(IReadOnlyList<Collider> ownColliders)
    {
        foreach (var collider in bullet.Colliders)
        {
            collider.Enabled = true;
            foreach (var own in ownColliders) collider.Ignore(own);
        }

        bullet.SetActive(true);
        meshParticle?.SetActive(true);
        particle?.SetActive(true);
        if (particle is { IsEmitting: false }) particle.Play();
    }
}
