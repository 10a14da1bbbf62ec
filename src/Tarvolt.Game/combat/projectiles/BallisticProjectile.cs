namespace Tarvolt.Game;

/// <summary>The strike from the sky: it rises out of sight, marks its target, and drops on it.</summary>
public sealed class BallisticProjectile : ProjectileBase
{
    const float Height = 10f;
    const float TravelSeconds = 0.3f;
    const float LockSeconds = 0.8f;

    /// <summary>The part of <see cref="ProjectileBase.subDuration"/> that is kept for the lock and the drop.</summary>
    const float ClosingSeconds = 1f;

    /// <summary>The visible missile.</summary>
    public Transform body = null!;

    /// <summary>The mark that warns the target.</summary>
    public GameObject lockTarget = null!;

    bool HasTarget => Target.Exists() && Target.GameObject.IsActiveInHierarchy;

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        Transform.Rotation = Quaternion.Identity;
        lockTarget.SetActive(false);
        if (isDeflectBullet) LockOn();
        else DropBallistic();
    }

    protected override void OnTriggerEntered(Collider other) { }

    void DropBallistic()
    {
        Fly(from: 0f, to: Height).Eased(Ease.InQuad).WhenDone(() => body.SetActive(false));
        After(subDuration - ClosingSeconds, LockOn);
    }

    void LockOn()
    {
        if (!HasTarget)
        {
            SelftPool();
            return;
        }

        AttachTo(Target!);
        body.SetActive(false);
        lockTarget.SetActive(true);
        After(LockSeconds, Drop);
    }

    void Drop()
    {
        if (HasTarget) Fly(from: Height, to: 0f).Eased(Ease.Linear).WhenDone(Land);
        else SelftPool();
    }

    void Land()
    {
        if (this.Combatant()?.Shield is { } shield) shield.Absorb(this);
        ActiveExplode();
    }

    Tween Fly(float from, float to)
    {
        body.EulerAngles = Vector3.Right * (to > from ? -90f : 90f);
        body.LocalPosition = Vector3.Up * from;
        body.SetActive(true);
        return body.TweenLocalY(to, TravelSeconds);
    }
}
