namespace Tarvolt.Game;

// The drift button: a hop when it is pressed, a drift while it is held, and the boost that the drift earned when it is let go.
public sealed partial class Kart
{
    const float ShortestDriftSide = 0.5f;
    const float FullChargePercent = 100f;

    bool _leftGroundJump;
    bool _driftReleased;
    int _lastDriftDir;
    float _sideChangeDelay;
    float _driftSwingTime;

    /// <summary>The nitro meter, in seconds of drifting.</summary>
    public float chargeBoost { get; set => field = MathF.Max(value, 0f); }

    /// <summary>The part of <see cref="chargeBoost"/> that the present drift has earned.</summary>
    public float subChargeBoost { get; private set; }

    /// <summary>From the start of a hop to its landing.</summary>
    public bool jumped { get; private set; }

    /// <summary>Seconds for which the hop still pushes.</summary>
    public float jumpTime { get; private set; }

    public bool drifting { get; private set; }

    /// <summary>-1 for left, 1 for right, or 0 until the kart has landed and steered.</summary>
    public int driftDir { get; private set; }

    /// <summary>The boost level that the present drift has earned.</summary>
    public int boostCount { get; private set; }

    /// <summary>How long the present drift has been charging.</summary>
    public float boostTime { get; private set; }

    /// <summary>The present drift was spoiled, and earns nothing more.</summary>
    public bool boostFailed { get; private set; }

    public bool IsDriftingSideways => drifting && driftDir != 0;

    /// <summary>How hard, and which way, the drift turns the kart.</summary>
    float DriftTurn => Scalar.Blend(minDriftAngle, maxDriftAngle, MathF.Abs(steerInput + driftDir) / 2f) * driftDir;

    public float GetJumpedAirTime() => jumped ? airTime : 0f;

    public void CancelDrift()
    {
        drifting = false;
        driftDir = 0;
        _driftSwingTime = 0f;
    }

    /// <summary>Ends the drift and releases the boost that it earned.</summary>
    public void EndDriftBoost()
    {
        CancelDrift();
        AddBoost(boostPower * boostCount, boostCount);
        if (canBoost && boostCount >= 1) boostStartEvent?.Invoke();
        CancelDriftBoost(failed: false);
    }

    /// <summary>A failed drift also gives back the nitro that it charged, unless the meter is already full.</summary>
    public void CancelDriftBoost(bool failed)
    {
        if (failed && chargeBoost * VelkConfigManager.configGameLogic.record.nitroDriftCharge < FullChargePercent)
            chargeBoost -= subChargeBoost;
        boostFailed = failed;
        boostCount = 0;
        boostTime = subChargeBoost = 0f;
    }

    void HopOnPress()
    {
        bool hasFooting = grounded || airGrounded || airTime <= airJumpTimeLimit;

        // Nobody updates a frozen kart's inputs, so a press in its last frame would hop it over and over.
        if (!active || !canJump || !driftButtonDown || jumped || spinningOut || !hasFooting) return;

        jumped = true;
        jumpTime = jumpDuration;
        _leftGroundJump = _boostPadUsed = false;
        jumpEvent?.Invoke();
    }

    void EndHop()
    {
        if (canBoost && jumped && _leftGroundJump && airLandBoost > 0f && !spinningOut)
        {
            AddBoost(boostPower * MathF.Min(airLandBoost, airTime), BoostStrength * airLandBoost);
            boostStartEvent?.Invoke();
        }

        jumped = false;
    }

    void DriftWhileHeld()
    {
        if (canDrift && driftButton && _driftReleased && !spinningOut)
        {
            drifting = true;
            if (_sideChangeDelay > 0f) _sideChangeDelay -= Time.Delta;
            if (grounded && jumpTime == 0f && _sideChangeDelay <= 0f) ChooseDriftSide();
        }

        if (boostType != KartBoostType.DriftAuto) return;
        if (!driftButton) ReleaseDrift();
        else if (burnout || localVel.Z < minDriftSpeed) CancelDrift();
    }

    void ChooseDriftSide()
    {
        int side = MathF.Sign(steerInput);
        if (side == 0 || (side == _lastDriftDir && driftDir != 0)) return;

        driftDir = _lastDriftDir = side;
        _sideChangeDelay = ShortestDriftSide;
        _driftSwingTime = driftSwingDuration;
    }

    void ReleaseDrift()
    {
        _driftReleased = true;
        EndDriftBoost();
        _lastDriftDir = 0;
        _sideChangeDelay = 0f;
    }

    void ChargeDriftBoost()
    {
        if (!IsDriftingSideways)
        {
            if (boostTime > 0f) EndDriftBoost();
            else CancelDriftBoost(failed: false);
        }
        else if (!boostFailed)
        {
            boostTime += boostRate * Step;
            chargeBoost += Step;
            subChargeBoost += Step;
            boostCount = Math.Min(Scalar.FloorToInt(boostTime / autoBoostInterval), maxBoosts);
        }
    }
}
