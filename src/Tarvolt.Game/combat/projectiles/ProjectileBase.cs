namespace Tarvolt.Game;

/// <summary>
/// Anything that a weapon launches. It comes from a pool, and each launch ends exactly once: in an explosion, when it hits
/// something or its time is up, or silently.
/// </summary>
public abstract partial class ProjectileBase : Component
{
    /// <summary>Any drag above 0 makes a zone hold cars.</summary>
    const float HoldingDrag = 2f;

    public BulletType type = BulletType.WeaponItem;

    /// <summary>The name of its hit effect, which runs the explosion. Without one it just vanishes.</summary>
    public string? collideBulletFx;

    public AudioName fireSoundName = AudioName.NoSound;

    public bool IsInFlight { get; private set; }
    public Transform? Target { get; private set; }
    public Vector3 StartPos { get; private set; }

    /// <summary>Whether a deflecting shield sends it back.</summary>
    public virtual bool CanBeDeflected => true;

    /// <summary>The player's camera, whose heading it takes at launch.</summary>
    protected Transform? CameraRadar { get; private set; }

    /// <summary>The speed of its car at launch.</summary>
    protected float speedMult { get; set; }

    protected Body Rigid => field ??= Require<Body>();

    List<Collider> Colliders => field ??= GameObject.GetAll<Collider>();

    EffectData EffectData => new(OwnerId, HoldingDrag, subDuration);

    /// <summary>Whether it is the player's.</summary>
    public bool IsOwner() => OwnerId == Combatants.PlayerUid;

    /// <param name="carrier">The part of a car that it rides on, if it does.</param>
    public void Launch(in Shot shot, Transform? carrier = null)
    {
        (Target, CameraRadar, speedMult) = (shot.Target, shot.CameraRadar, shot.CarSpeed);
        IsLocalTransform = carrier is not null;
        if (carrier is null) Transform.Place(shot.Position, shot.Direction);
        else AttachTo(carrier);
        if (shot.OwnColliders is { } own) AddIgnoreCollider(own);

        GameObject.SetActive(true);
        IsInFlight = true;
        DoAfterFire();
    }

    public virtual void ActiveExplode()
    {
        if (!IsInFlight) return;

        // Off first, so that neither its own blast nor one that it sets off can find it.
        GameObject.SetActive(false);
        if (collideBulletFx is not null) Detonate(collideBulletFx);
        SelftPool();
    }

    /// <summary>Ends the flight without an explosion.</summary>
    public void SelftPool()
    {
        GameObject.ReturnToPool();
        Target = null;
    }

    /// <summary>
    /// A direct hit. Whatever is hit sets the projectile off, but only a rival car is hurt by the blow itself.
    /// </summary>
    public void ActiveDamage(Transform target)
    {
        if (!IsInFlight) return;
        if (kineticDamage > 0 && target.Combatant() is { } car && car.Uid != OwnerId) car.OnCarDamageByWeapon(this);
        ActiveExplode();
    }

    protected virtual void DoAfterFire()
    {
        AudioManager.Existing?.PlaySoundFromSource(fireSoundName, Get<AudioSource>(), false);
        Get<BaseEffect>()?.UpdateEffectData(EffectData);
        Get<Body>()?.Stop();
        StartPos = Transform.Position;
        After(timeDestroy, RunOutOfTime);
    }

    /// <summary>Its time is up.</summary>
    protected virtual void SelfDestroy() => ActiveExplode();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.GameObject.Tag != GameTag.CarCollider) return;
        var car = other.Combatant();
        if (car?.Uid == OwnerId) return;

        // A fast shot can cross a shield and reach the car within one step.
        if (car?.Shield is { } shield) shield.Absorb(this);
        else ActiveDamage(other.Transform);
    }

    protected override void OnDisable()
    {
        IsInFlight = false;
        StopIgnoringColliders();
    }

    protected void AttachTo(Transform carrier)
    {
        Transform.SetParent(carrier, keepWorldPlacement: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The player shoots where the camera looks.</summary>
    protected void TakeCameraHeading()
    {
        if (CameraRadar is not null) Transform.EulerAngles = Transform.EulerAngles with { Y = CameraRadar.EulerAngles.Y };
    }

    protected void StopIgnoringColliders()
    {
        foreach (var collider in Colliders) collider.StopIgnoring();
    }

    void AddIgnoreCollider(IReadOnlyList<Collider> ignored)
    {
        foreach (var collider in Colliders)
        {
            for (int i = 0; i < ignored.Count; i++) collider.Ignore(ignored[i]);
        }
    }

    void RunOutOfTime()
    {
        // One that rode on a wreck was switched off with it.
        if (IsInFlight) SelfDestroy();
        else SelftPool();
    }

    void Detonate(string effectName)
    {
        var carrier = IsLocalTransform ? Transform.Parent : null;
        var effect = Pools.Get(DefinedPoolName.COLLIDE_HIT).Take(effectName, Transform.Position, carrier?.Rotation, carrier);
        if (effect is null) return;
        effect.Transform.LocalScale = Transform.LocalScale;
        effect.Get<AudioExplode>()?.OnPlaySoundFx();
        effect.Get<BlastRadius>()?.Show(radiusImpact);
        effect.Get<DamageBase>()?.UpdateDamageStatus(DescribeBlast());
        effect.Get<Effect>()?.UpdateEffectData(EffectData);
    }
}
