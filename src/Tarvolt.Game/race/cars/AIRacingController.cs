namespace Tarvolt.Game;

/// <summary>Drives an opponent along one of the track's paths, point by point.</summary>
public sealed class AIRacingController : BaseRacingController
{
    const int StartBoostChance = 50;
    const float LingerAfterFinish = 3f;

    public float steerAmount = 10f;
    public float maxBrake = 0.2f;
    public float minAccel = 0.5f;
    public float reverseSpeedLimit = 5f;
    public float reverseTimeThreshold = 3f;
    public float reverseDuration = 1f;
    public float driftStartThreshold = 1f;
    public float driftEndThreshold = 0.2f;
    public float driftSpeedMultiplier = 0.02f;
    public float driftSpeedMultiplierCap = 2f;
    public float distanceAdvanceFactor = 0.05f;

    /// <summary>A factor: the nitro is full when charge times this reaches 100.</summary>
    public int percentNitroBonus = 1;

    /// <summary>Seconds allowed for reaching the next point, after which the car is put there.</summary>
    public int stuckTime = 10;

    BasicWaypoint? _targetPoint;
    BasicWaypoint? _nextPoint;
    bool _startRacing;
    bool _reversing;
    float _reverseTime;
    float _reverseSteer;
    float _stuckTimeCount;

    public int TeleportCount { get; private set; }

    public override void OnFinishRace()
    {
        base.OnFinishRace();
        After(LingerAfterFinish, () => GameObject.SetActive(false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        ChoosePath(Race.waypointsManager.listKartWayPoints);
        StartRoutine(RollStartBoost());
        Kart.oneCornerCastPerFrame = true;
        Kart.oneWheelCastPerFrame = true;
    }

    protected override void OnFrame()
    {
        if (!_startRacing || IsDead || _targetPoint is not { } target || _nextPoint is not { } next) return;
        var aim = AimPoint(target, next);
        TeleportIfStuck(target);
        AdvanceIfReached(target);

        var toAim = Kart.rotator.DirectionToLocal((aim - Transform.Position).Normalized);
        if (_reversing) BackOut();
        else DriveForwards(ahead: toAim.Z, side: toAim.X);
        base.OnFrame();
    }

    protected override void OnAfterFrame()
    {
        if (!IsDead && NitroCharge * percentNitroBonus >= FullNitroPercent) UseNitro(NitroType.ChargeNitro);
        if (Race.PlayerRacingController is { IsFinishRace: true }) GameObject.SetActive(false);
    }

    void ChoosePath(List<KartWayPoints> paths)
    {
        int index = paths.Count > 1 ? Rng.Range(0, paths.Count) : 0;
        _targetPoint = paths.ElementAtOrDefault(index)?.ListPoints.FirstOrDefault();
        _nextPoint = _targetPoint?.nextPoint;
        Log.Info($"{GameObject.Name} select waypiont {index}");
    }

    IEnumerator<Wait> RollStartBoost()
    {
        yield return Wait.Until(() => Race.IsGameStart);
        if (Rng.Range(0, 100) >= 100 - StartBoostChance) UseNitro(NitroType.StartBoost);
        _startRacing = true;
    }

    /// <summary>Slides from the target towards the point after it as the car closes in, which rounds the corners.</summary>
    Vector3 AimPoint(BasicWaypoint target, BasicWaypoint next)
    {
        float distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        return Vector3.Blend(target.Transform.Position, next.Transform.Position, 1f - distance * distanceAdvanceFactor);
    }

    void TeleportIfStuck(BasicWaypoint target)
    {
        _stuckTimeCount += Time.Delta;
        if (_stuckTimeCount <= stuckTime) return;
        Transform.Position = target.Transform.Position;
        TeleportCount++;
    }

    void AdvanceIfReached(BasicWaypoint target)
    {
        if (Vector3.DistanceSquared(Transform.Position, target.Transform.Position) > target.radius * target.radius) return;
        _targetPoint = target.nextPoint;
        if (_targetPoint is null) return;
        _nextPoint = _targetPoint.nextPoint;
        _stuckTimeCount = 0f;
    }

    void BackOut()
    {
        _reverseTime += Time.Delta;
        if (_reverseTime > reverseDuration) SetReversing(false);
        targetSteer = _reverseSteer;
        targetAccel = 0f;
        targetBrake = 1f;
        drifting = false;
    }

    void DriveForwards(float ahead, float side)
    {
        _reverseTime = Kart.velMag < reverseSpeedLimit ? _reverseTime + Time.Delta : 0f;
        if (_reverseTime > reverseTimeThreshold)
        {
            SetReversing(true);
            _reverseSteer = -Scalar.Sign(side);
        }

        targetAccel = Scalar.Clamp(ahead, minAccel, 1f);
        targetBrake = Scalar.Clamp(-ahead * Kart.velMag, 0f, maxBrake);
        targetSteer = ahead > 0f ? side * steerAmount : Scalar.Sign(side);
        DecideDrift(side);
    }

    void DecideDrift(float side)
    {
        if (_targetPoint is null || _nextPoint is null) return;
        var nextLeg = (_nextPoint.Transform.Position - _targetPoint.Transform.Position).Normalized;
        float bend = MathF.Abs(side + Vector3.Dot(nextLeg, Kart.rotator.Right));
        float urge = bend * MathF.Min(Kart.rb.Velocity.Length() * driftSpeedMultiplier, driftSpeedMultiplierCap);
        drifting = drifting ? urge >= driftEndThreshold : urge > driftStartThreshold;
    }

    void SetReversing(bool reversing)
    {
        _reversing = reversing;
        _reverseTime = 0f;
    }
}
