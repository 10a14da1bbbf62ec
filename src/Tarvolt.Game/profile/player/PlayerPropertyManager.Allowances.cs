namespace Tarvolt.Game;

// The two allowances that refill with time: the token limit of quick matches and the fuel of the campaign.
public sealed partial class PlayerPropertyManager
{
    public event Action? OnFuelChanged;

    public int TokenLimit => _data.TokenLimit;
    public long TimeRefreshToken => _data.TimeRefreshToken;
    public int Fuel => _data.Fuel;
    public long TimeRefreshFuel => _data.TimeRefreshFuel;

    Allowance TokenAllowance
    {
        get => new(TokenLimit, TimeRefreshToken);
        set => (_data.TokenLimit, _data.TimeRefreshToken) = value;
    }

    Allowance FuelAllowance
    {
        get => new(Fuel, TimeRefreshFuel);
        set => (_data.Fuel, _data.TimeRefreshFuel) = value;
    }

    public bool IsEnoughTokenLimit(int amount) => TokenLimit >= amount;

    public bool AddTokenLimit(int amount, bool save = true) => amount >= 0 && SetTokenLimit(TokenLimit + amount, save);

    public bool SubTokenLimit(int amount, bool save = true) => amount >= 0 && SetTokenLimit(TokenLimit - amount, save);

    public bool SetTokenLimit(int amount, bool save = true)
    {
        _data.TokenLimit = amount;
        return Changed(save);
    }

    public bool SetTimeRefreshToken(long utcMilliseconds, bool save = true)
    {
        _data.TimeRefreshToken = utcMilliseconds;
        return Changed(save);
    }

    public bool IsEnoughFuel(int amount) => Fuel >= amount;

    public bool AddFuel(int amount, bool save = true) => amount >= 0 && ChangeFuel(amount, save);

    public bool SubFuel(int amount, bool save = true) => amount >= 0 && ChangeFuel(-amount, save);

    public bool SetFuel(int amount, bool save = true)
    {
        _data.Fuel = amount;
        return Changed(save);
    }

    public bool SetTimeRefreshFuel(long utcMilliseconds, bool save = true)
    {
        _data.TimeRefreshFuel = utcMilliseconds;
        return Changed(save);
    }

    /// <summary>
    /// Credits the refills that fell due while nobody was watching, and cuts both
    /// allowances down to their limit.
    /// </summary>
    public void CalculateFuelAndToken()
    {
        var before = (TokenAllowance, FuelAllowance);
        TokenAllowance = RefillRule.Tokens.CatchUp(TokenAllowance);
        FuelAllowance = RefillRule.Fuel.CatchUp(FuelAllowance);
        if (before != (TokenAllowance, FuelAllowance)) SavePlayerData();
    }

    /// <summary>Call after lowering the token limit. A refill that is pending already keeps its time.</summary>
    public void StartTokenRefill(bool save = true)
    {
        TokenAllowance = RefillRule.Tokens.Start(TokenAllowance);
        FollowTokenRefill();
        Changed(save);
    }

    /// <summary>Call after lowering the fuel. A refill that is pending already keeps its time.</summary>
    public void StartFuelRefill(bool save = true)
    {
        FuelAllowance = RefillRule.Fuel.Start(FuelAllowance);
        FollowFuelRefill();
        Changed(save);
    }

    /// <summary>
    /// The token countdown on the screen has run out: adds what is due and starts the next
    /// period, if one is needed.
    /// </summary>
    public void RefillTokenLimit()
    {
        TokenAllowance = RefillRule.Tokens.Refill(TokenAllowance);
        FollowTokenRefill();
        SavePlayerData();
    }

    /// <summary>
    /// The fuel countdown on the screen has run out: adds what is due and starts the next
    /// period, if one is needed.
    /// </summary>
    public void RefillFuel()
    {
        FuelAllowance = RefillRule.Fuel.Refill(FuelAllowance);
        FollowFuelRefill();
        OnFuelChanged?.Invoke();
        SavePlayerData();
    }

    /// <summary>Whether the countdown on the screen has run out, or the clock has overtaken it.</summary>
    public bool IsTokenRefillDue => IsDue(TimeRefreshToken, TimerManager.Existing?.SecRemainRefreshTokenByHours);

    /// <inheritdoc cref="IsTokenRefillDue"/>
    public bool IsFuelRefillDue => IsDue(TimeRefreshFuel, TimerManager.Existing?.SecRemainRefreshFuelByTimeUnit);

    /// <summary>The UTC time at which the token limit will be full; null when it is.</summary>
    public DateTime? GetTimeFullToken() => RefillRule.Tokens.TimeWhenFull(TokenAllowance);

    /// <summary>The UTC time at which the tank will be full; null when it is.</summary>
    public DateTime? GetTimeFullFuel() => RefillRule.Fuel.TimeWhenFull(FuelAllowance);

    static bool IsDue(long nextRefill, long? countdown) =>
        nextRefill != 0 && (countdown <= 0 || nextRefill <= DateUtils.UtcMilisecondNow());

    bool ChangeFuel(int change, bool save)
    {
        _data.Fuel += change;
        OnFuelChanged?.Invoke();
        return Changed(save);
    }

    void FollowTokenRefill()
    {
        if (TimeRefreshToken != 0)
            TimerManager.Existing?.SetUpRefreshTokenCountDown(DateUtils.UtcMilisecondNow(), TimeRefreshToken);
    }

    void FollowFuelRefill()
    {
        if (TimeRefreshFuel != 0) TimerManager.Existing?.SetUpRefreshFuelCountDown(DateUtils.UtcMilisecondNow(), TimeRefreshFuel);
    }
}
