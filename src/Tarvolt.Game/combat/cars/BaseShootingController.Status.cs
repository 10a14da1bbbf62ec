namespace Tarvolt.Game;

// What lasts beyond a hit: spinning, burning, slowing and being held. A shield keeps any of it from starting.
public abstract partial class BaseShootingController
{
    const float BurnTickSeconds = 1f;

    short _burningDamage;
    float _burningDuration;
    TimedCall? _burn;
    TimedCall? _slowReset;
    TimedCall? _freezeReset;

    public bool isBurning => _burn is { IsPending: true };

    public void OnSpin(SpinAxis spinAxis, int spinCount, float sidewardsM, float upwardsModifier, int spinDir)
    {
        Kart.SpinOut(spinAxis, spinCount, spinDir);
        Kart.rb.Kick(Kart.upDir * upwardsModifier + Kart.rightDir * sidewardsM);
    }

    /// <summary>A new burn replaces the damage and the time left of one that is running.</summary>
    public void OnCarDamageByBurning(short damage, float duration)
    {
        if (HasFinished || IsDie) return;
        _burningDamage = damage;
        if (IsShieldActive()) return;
        _burningDuration = duration;
        if (isBurning) return;
        _burn = Every(BurnTickSeconds, BurnTickSeconds, BurnTick);
        CarProps.particleBurning.SetActive(true);
    }

    public void OnCancelBurning()
    {
        _burn?.Cancel();

        // A wreck keeps its flames.
        if (!IsDie) CarProps.particleBurning.SetActive(false);
    }

    /// <summary>The stronger of two slows stays.</summary>
    public void OnSlow(float slowAmount, float time)
    {
        if (IsShieldActive() || Kart.slowDown > slowAmount) return;
        SetSlow(slowAmount);
        _slowReset?.Cancel();
        _slowReset = After(time, ResetSlow);
    }

    /// <summary>Holds the car where it is, whatever the drag.</summary>
    public void OnDragDown(float drag)
    {
        if (IsShieldActive()) return;
        StopKart();
        CarProps.empHit.SetActive(true);
    }

    public void OnExitDragDown()
    {
        ReleaseKart();
        CarProps.empHit.SetActive(false);
    }

    public void OnFreeze(float time)
    {
        if (IsShieldActive()) return;
        StopKart();
        _freezeReset?.Cancel();
        _freezeReset = After(time, ReleaseKart);
    }

    void BurnTick()
    {
        bool canBurn = !HasFinished && !IsDie;
        if (canBurn) LoseHealth(_burningDamage);
        _burningDuration -= BurnTickSeconds;
        if (!canBurn || _burningDuration <= 0f) OnCancelBurning();
    }

    void ResetSlow() => SetSlow(0f);

    void SetSlow(float amount)
    {
        Kart.slowDown = amount;
        CarProps.flatTires?.SetActive(amount > 0f);
    }

    void StopKart()
    {
        Kart.StopKartAction();
        Kart.active = Kart.canControl = false;
        Kart.rb.Velocity = Vector3.Zero;
    }

    void ReleaseKart() => Kart.active = Kart.canControl = !IsDie;
}
