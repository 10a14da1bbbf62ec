namespace Tarvolt.Game;

/// <summary>One car's part in the race: its driving inputs, its clock, its nitro, and how it finishes or dies.</summary>
public abstract partial class BaseRacingController : Component
{
    public const float FullNitroPercent = 100f;
    const int RankBeforeStart = 10;
    const float NitroBoostFactor = 3f;
    const float NitroPush = 3f;
    const float NitroChargeSeconds = 0.5f;

    public float targetAccel;
    public float targetBrake;
    public float targetSteer;
    public bool drifting;
    public bool boosting;

    CarEventHandler _carEvent = null!;
    BaseShootingController? _carShootingController;
    float? _startTime;

    public bool IsBot { get; set; }
    public float TimeRacing { get; private set; }
    public float TotalDriftTime { get; private set; }
    public bool IsFinishRace { get; private set; }

    /// <summary>
    /// The finishing place or death rank. Until then it is the number of cars, so all who still race are equal in it.
    /// </summary>
    public int FinalRanking { get; private set; } = RankBeforeStart;

    public uint Uid => _carShootingController?.Uid ?? 0;

    /// <summary>1 or 0, so that it can be sorted by and summed.</summary>
    public int IsDie => IsDead ? 1 : 0;

    public bool IsDead => _carShootingController is { IsDie: true };

    public float NitroCharge
    {
        get => Kart.chargeBoost;
        set => Kart.chargeBoost = value;
    }

    public float NitroChargePercent => NitroCharge * VelkConfigManager.configGameLogic.record.nitroDriftCharge;

    protected Kart Kart { get; private set; } = null!;
    protected GameController Race { get; private set; } = null!;

    /// <summary>The player's car while its race is still open.</summary>
    BaseRacingController? RacingPlayer =>
        Race.PlayerRacingController is { IsFinishRace: false, IsDead: false } player ? player : null;

    public Kart GetKart() => Kart;

    public void StartGame()
    {
        IsFinishRace = false;
        _startTime = Time.Now;
        Kart.canControl = true;
        FinalRanking = Race.RacingCarList.Count;
    }

    public int CurrentCarRanking() => IsDead || IsFinishRace ? FinalRanking : Race.RacingCarList.IndexOf(this) + 1;

    /// <summary>Whether this car is the last of those still alive.</summary>
    public bool isEliminatePlayer() => Race.LivingCarCount == CurrentCarRanking();

    public void OnElimination()
    {
        _carEvent.InvokeElimination();
        MainGameUIManager.Existing?.storyMode.SetNotiEliminate(CurrentCarRanking());
    }

    public void ChargeNitro(float amount) => StartRoutine(AddChargeGradually(amount));

    public virtual void UseNitro(NitroType type)
    {
        if (type == NitroType.None) return;
        if (type == NitroType.ChargeNitro) NitroCharge = 0f;
        if (type is NitroType.ChargeNitro or NitroType.StartBoost)
        {
            Kart.AddBoost(Kart.boostPower * NitroBoostFactor, NitroPush);
            Kart.boostStartEvent?.Invoke();
        }

        _carShootingController?.OnCancelBurning();
    }

    public virtual void OnDie()
    {
        FinalRanking = Race.GetRankOnDie();
        Log.Info($"OnDie {GameObject.Name} {FinalRanking}");
        if (Race.LivingCarCount <= 1) RacingPlayer?.OnFinishRace();
    }

    public virtual void OnFinishRace()
    {
        // Two cars can finish between two rankings, and must not be given the same place.
        Race.SortRacingCarListByRank();
        FinalRanking = Race.RacingCarList.IndexOf(this) + 1;
        IsFinishRace = true;
        Log.Info($"Finish Lap {GameObject.Name} {FinalRanking} {TimeRacing}");
        Get<KartAudio>()?.MuteEngineSfx();
    }

    protected override void OnCreate()
    {
        Race = GameController.Instance;
        Kart = Require<Kart>();
        _carShootingController = Get<BaseShootingController>();
        _carEvent = Require<CarEventHandler>();
        _carEvent.OnDieEvent += OnDie;
        _listCheckpoints = [.. Race.waypointsManager.listCheckPoints.Select(checkpoint => checkpoint.Transform)];
    }

    protected override void OnStart()
    {
        Kart.canControl = Race.IsGameStart;
        LapCount = VelkConfigManager.Defaults.lapCount;
    }

    protected override void OnFrame()
    {
        if (!IsFinishRace && _startTime is { } start) TimeRacing = Time.Now - start;
        if (!Kart.canControl) return;
        if (Kart.drifting && Kart.driftDir != 0) TotalDriftTime += Time.Delta;
        UpdateInputControl();
    }

    protected override void OnDestroy() => _carEvent.OnDieEvent -= OnDie;

    protected virtual void UpdateInputControl()
    {
        Kart.SetAccel(targetAccel);
        Kart.SetBrake(targetBrake);
        Kart.SetSteer(targetSteer);
        Kart.SetDrift(drifting);
        Kart.SetBoost(boosting);
    }

    /// <summary>In increments, so that a nitro fired meanwhile leaves the meter with only what was still to come.</summary>
    IEnumerator<Wait> AddChargeGradually(float amount)
    {
        for (float left = amount; left > 0f;)
        {
            yield return Wait.NextFrame;
            float share = MathF.Min(left, amount * Time.Delta / NitroChargeSeconds);
            NitroCharge += share;
            left -= share;
        }
    }
}
