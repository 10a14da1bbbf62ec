/*
 * Boost is held in boostAmount for the manual type and in boostReserve for the others; AddBoost
 * picks the store and caps it. Pads call AddBoost from the trigger callbacks, with a flag and a
 * timer to limit repeats, and BurnBoost turns the reserve into forward push.
 */
namespace Tarvolt.Game;

// The boost reserve, and the pads that fill it.
public sealed partial class Kart
{
    bool _boostPadUsed;
    float _boostPadTimer;

    /// <summary>The boost that is burning; at the usual burn rate, the seconds that it has left.</summary>
    public float boostReserve { get; set; }

    /// <summary>A boost fades out over its last unit of reserve.</summary>
    float BoostStrength => Scalar.Clamp01(boostReserve);

    public void AddBoost(float boostToAdd, float pushForce = 0f)
    {
        if (!canBoost) return;
        if (boostType == KartBoostType.Manual) boostAmount = MathF.Min(boostAmount + boostToAdd, boostAmountLimit);
        else boostReserve = MathF.Min(boostReserve + boostToAdd, boostReserveLimit);
        // The kick is given in full even when the store is already at its limit.
        rb.Kick(forwardDir * pushForce);
    }

    public void EmptyBoostReserve() => boostReserve = 0f;

    /// <summary>What a boost meter shows, 0..1.</summary>
    public float GetBoostValue() => boostType switch
    {
        KartBoostType.Manual => boostAmount / MathF.Max(SmallestLimit, boostAmountLimit),
        KartBoostType.DriftManual => boostTime,
        KartBoostType.DriftAuto when boostCount >= maxBoosts => 1f,
        KartBoostType.DriftAuto => Scalar.Wrap(boostTime, autoBoostInterval) / MathF.Max(SmallestLimit, autoBoostInterval),
        _ => 0f,
    };

    public bool IsBoostReady() => boostType switch
    {
        KartBoostType.Manual => boostAmount > 0f,
        KartBoostType.DriftManual => boostTime >= driftManualBoostLimit,
        KartBoostType.DriftAuto => boostCount > 0,
        _ => false,
    };

    protected override void OnTriggerHeld(Collider other)
    {
        if (!canBoost || !grounded || spinningOut || other.Get<BoostPad>() is not { } pad) return;
        if (pad.continuous)
        {
            // The flag is set below, so the start event fires once per contact while the boost
            // itself keeps flowing, scaled by Step to make the pad's amount a rate per second.
            if (!_boostPadUsed) boostStartEvent?.Invoke();
            AddBoost(pad.boostAmount * Step);
        }
        else
        {
            // A single-shot pad needs both a cleared flag and a timer that has run out, so staying
            // on it does not pay again.
            if (_boostPadUsed || _boostPadTimer > 0f) return;
            _wheelieTime = wheelieResetTime;
            AddBoost(pad.boostAmount, pad.boostForce);
            boostStartEvent?.Invoke();
        }

        _boostPadUsed = true;
        _boostPadTimer = pad.delayInterval;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // A hop clears the flag too, but the timer still holds back a single-shot pad.
        if (other.Get<BoostPad>() is not null) _boostPadUsed = false;
    }

    void BurnBoost()
    {
        if (boostType != KartBoostType.Manual) boostReserve = MathF.Max(0f, boostReserve - boostBurnRate * Step);
        // The push is full down to a reserve of 1 and then fades: 0.4 left gives 40 percent.
        rb.Accelerate(forwardDir * (BoostStrength * (grounded ? boostGroundPush : boostAirPush)));
    }
}
