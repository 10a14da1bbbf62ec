/*
 * Carries a pooled bullet through launch, impact and return. DoAfterFire resets what the last
 * flight left behind and reads CameraRadar, so that must be set first. OnContactBegan finds the
 * object that was hit and hands it to DoCollisionEnter, which subclasses extend. They also decide
 * when the bullet goes back to its pool, through RemoveAfter, OnDestroyBullet or Remove itself.
 */
namespace Tarvolt.Game;

/// <summary>
/// The base of an older family of bullets, which fly and show their impact but hurt nobody. No weapon launches them.
/// </summary>
public abstract class BaseProjectile : Component
{
    public BulletType type;

    /// <summary>The name of its hit effect.</summary>
    public string? collideBulletFx;

    public AudioName fireSoundName = AudioName.NoSound;
    public AudioName hitSoundName = AudioName.NoSound;
    public float timeDestroy = 1f;
    public float speed = 1f;

    public bool IsFollowTarget { get; set; }
    public uint OwnerId { get; set; }
    public Transform? Target { get; set; }
    public Transform? CameraRadar { get; set; }
    public Vector3 StartPos { get; private set; }
    public List<Collider> Colliders => field ??= GameObject.GetAll<Collider>();

    protected Body Rigid => field ??= Require<Body>();

    /// <summary>The hit effect of the last impact.</summary>
    protected GameObject? HitEffect { get; private set; }

    public bool IsPlayerMeProjectile() => OwnerId == Combatants.PlayerUid;

    /// <summary>The player has no allies but themselves.</summary>
    public bool IsAllyProjectile() => IsPlayerMeProjectile();

    public virtual void DoAfterFire()
    {
        SwitchColliders(true);
        StartPos = Transform.Position;
        HitEffect = null;
        Rigid.Stop();
        // Only the camera's heading is kept; pitch and roll become 0, so the bullet starts level
        // even when the camera looks down.
        if (CameraRadar is not null) Transform.Rotation = Quaternion.Euler(0f, CameraRadar.EulerAngles.Y, 0f);
        AudioManager.Existing?.PlaySoundFromSource(fireSoundName, Get<AudioSource>(), false);
    }

    public void OnDestroyBullet()
    {
        if (GameObject.IsActive) RemoveAfter(timeDestroy);
    }

    protected virtual void DoCollisionEnter(GameObject other)
    {
        HitEffect = ShowHitEffect();
        if (HitEffect is not null) AudioManager.Existing?.PlaySoundFromSource(hitSoundName, HitEffect.Get<AudioSource>(), false);
        // A bullet may linger after impact, and with its colliders off it does not hit again; the
        // next DoAfterFire turns them back on.
        SwitchColliders(false);
    }

    protected sealed override void OnContactBegan(in Contact contact)
    {
        var other = contact.Other.Body?.GameObject ?? contact.Other.GameObject;
        // A self hit is only logged, and the impact still goes ahead. An object with no controller
        // gives null, which equals no OwnerId, not even 0.
        if (other.Get<BaseShootingController>()?.Uid == OwnerId) Log.Error("Self hit !!!!!!!!!!!!!");
        DoCollisionEnter(other);
    }

    protected GameObject? ShowHitEffect() => collideBulletFx is null
        ? null
        : Pools.Get(DefinedPoolName.COLLIDE_HIT).Take(collideBulletFx, Transform.Position, Transform.Rotation);

    /// <summary>Replaces any removal that is pending.</summary>
    protected void RemoveAfter(float seconds)
    {
        CancelTimedCalls(Remove);
        After(seconds, Remove);
    }

    protected virtual void Remove()
    {
        Target = null;
        GameObject.ReturnToPool();
    }

    void SwitchColliders(bool on)
    {
        foreach (var collider in Colliders) collider.Enabled = on;
    }
}
