namespace Tarvolt.Game;

/// <summary>Drives an opponent along one of the track's paths, point by point.</summary>
public sealed class AIRacingController : BaseRacingController
{
    const int StartBoostChance = 50;
    const float LingerAfterFinish = 3f;

    /// <summary>A factor: the nitro is full when charge times this reaches 100.</summary>
    public int percentNitroBonus = 1;

    /// <summary>Seconds allowed for reaching the next point, after which the car is put there.</summary>
    public int stuckTime = 10;

    /// <summary>How it drives, with the plain driver's tuning: our bends are too gentle for its rule to start a drift.</summary>
    readonly WaypointPilot _pilot = new();

    BasicWaypoint? _targetPoint;
    bool _startRacing;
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
        if (!_startRacing || IsDead || _targetPoint is not { nextPoint: { } next } target) return;
        var aim = _pilot.AimBetween(Kart, target, next);
        TeleportIfStuck(target);
        AdvanceIfReached(target);

        (targetAccel, targetBrake, targetSteer) = _pilot.DriveTowards(Kart, aim);
        drifting = _pilot.WantsDrift(Kart, aim, _targetPoint, drifting);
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
        Log.Info($"{GameObject.Name} select waypiont {index}");
    }

    IEnumerator<Wait> RollStartBoost()
    {
        yield return Wait.Until(() => Race.IsGameStart);
        if (Rng.Range(0, 100) >= 100 - StartBoostChance) UseNitro(NitroType.StartBoost);
        _startRacing = true;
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
        if (!target.IsReachedBy(Transform)) return;
        _targetPoint = target.nextPoint;
        _stuckTimeCount = 0f;
    }
}
