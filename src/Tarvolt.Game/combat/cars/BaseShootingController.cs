namespace Tarvolt.Game;

/// <summary>A car's part in the fight: its health, what hits and pick-ups do to it, and its destruction.</summary>
public abstract partial class BaseShootingController : Component
{
    const float SelfDestructionLeaves = 100f;

    int _currentHP;

    /// <summary>The new health and the full health.</summary>
    public event Action<int, int>? OnChangeHP;

    /// <summary>0 for the player.</summary>
    public uint Uid { get; private set; }

    /// <summary>The car's row in the tables.</summary>
    public int CarId { get; private set; }

    public string NickName { get; set; } = "";
    public int MaxHp { get; private set; }

    /// <summary>A car that has reached 0 stays there, and is destroyed when its event hub next looks.</summary>
    public int CurrentHP
    {
        get => _currentHP;
        set
        {
            if (value == _currentHP || _currentHP == 0) return;
            _currentHP = Math.Clamp(value, 0, MaxHp);
            OnChangeHP?.Invoke(_currentHP, MaxHp);
        }
    }

    public float CurPercentHp => (float)_currentHP / MaxHp;
    public bool IsDie { get; private set; }
    public bool IsGhost => CarProps.refColliders.GameObject.Layer == GameLayer.Ghost;
    public CarEventHandler CarEvent { get; private set; } = null!;
    public CarPropsComponent CarProps { get; private set; } = null!;

    /// <summary>Looked up late, since the spawner adds it after the combatant.</summary>
    public BaseRacingController? RacingController => field ??= Get<BaseRacingController>();

    public bool HasFinished => RacingController is { IsFinishRace: true };

    protected Kart Kart { get; private set; } = null!;

    /// <summary>Which way the car points. Its root never turns.</summary>
    protected Transform Frame => Kart.rotator;

    protected OrderedDictionary<string, BaseWeapon> WeaponSlots => CarProps.weaponController.WeaponSlots;

    protected static MainGameNotification? Notices => MainGameUIManager.Existing?.gameNotice;

    protected static PlayerDataManager Profile => PlayerDataManager.Instance;

    public void SetUpData(int carId, uint playerId)
    {
        (CarId, Uid) = (carId, playerId);
        AssignConfigs();
    }

    /// <summary>Mounts a weapon, or refills it if it is mounted and empty. Answers its slot, or -1.</summary>
    /// <param name="amount">0 for the full load of the weapon's level.</param>
    public int AddWeaponPrefab(string gunName, ushort amount) =>
        CarProps.weaponController.AddWeaponByItemName(gunName, Uid, amount);

    /// <summary>The ids of the weapons that an item box may give this car.</summary>
    public abstract IReadOnlyList<int> GetListOfSelectedWeapon();

    /// <summary>The level at which this car has a weapon; without one the weapon has its base values.</summary>
    public abstract WeaponInventory? GetWeapon(int weaponId);

    /// <summary>Gives up a share of the full health, though never the last of it, and answers that share.</summary>
    public short OnSelfDestruction(float percent)
    {
        float taken = MaxHp * percent / 100f;
        CurrentHP = CurrentHP - taken < SelfDestructionLeaves ? (int)SelfDestructionLeaves : CurrentHP - (int)taken;
        return (short)taken;
    }

    /// <summary>Answers the health that was really gained.</summary>
    public int Heal(int amount)
    {
        int before = CurrentHP;
        CurrentHP += amount;
        return CurrentHP - before;
    }

    public void OnDie()
    {
        if (IsDie) return;
        (_currentHP, IsDie) = (0, true);
        MiniMapManager.Existing?.UpdateIconFollowObject(GameObject);
        AudioManager.Existing?.PlaySoundFromSource(AudioName.CarExplode, Get<AudioSource>(), false);
        StopKart();
        Wreck.Make(Kart, CarProps);
    }

    protected override void OnCreate()
    {
        CarProps = Require<CarPropsComponent>();
        CarEvent = Require<CarEventHandler>();
        Kart = Require<Kart>();
        CarEvent.OnGetItemEvent += OnGetItem;
        CarEvent.OnDieEvent += OnDie;
    }

    protected override void OnDestroy()
    {
        CarEvent.OnGetItemEvent -= OnGetItem;
        CarEvent.OnDieEvent -= OnDie;
    }

    protected virtual void AssignConfigs()
    {
        if (VelkConfigManager.configCarStats.GetStatsById(CarId) is not { } stats)
        {
            Log.Error("Error get config stats in offline scene");
            return;
        }

        SetFullHealth(stats.maxHP);
        Kart.maxSpeed = stats.maxSpeed;
        Kart.maxSteer = stats.maxSteer;
        Kart.minSteer = stats.minSteer;
        Kart.minDriftAngle = stats.minDriftAngle;
        Kart.maxDriftAngle = stats.maxDriftAngle;
        Kart.boostSpeedAdd = stats.boostSpeedAdd;
        Kart.boostAccelAdd = stats.boostAccelAdd;
        Kart.rb.Mass = stats.mass;
    }

    protected void AssignLevel(int level, int percentHealth = 100, int percentSpeed = 100)
    {
        SetFullHealth(TarvoltUtils.GetCarMaxHPByLevel(CarId, level) * percentHealth / 100);
        Kart.maxSpeed = TarvoltUtils.GetCarMaxSpeedByLevel(CarId, level) * percentSpeed / 100f;
        Kart.maxSteer = TarvoltUtils.GetCarMaxSteerByLevel(CarId, level);
        Kart.boostAccelAdd = TarvoltUtils.GetCarMaxBoostAccelAddByLevel(CarId, level);
    }

    void SetFullHealth(int health) => _currentHP = MaxHp = health;
}
