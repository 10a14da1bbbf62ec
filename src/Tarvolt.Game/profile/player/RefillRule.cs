using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>How an allowance refills: by <paramref name="Fill"/> each period, up to <paramref name="Limit"/>.</summary>
readonly record struct RefillRule(int Limit, int Fill, TimeSpan Period)
{
    static readonly long LatestTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public static RefillRule Tokens =>
        new(Defaults.tokenLimit, Defaults.tokenFillPerHour, TimeSpan.FromHours(Defaults.timeRefreshToken));

    public static RefillRule Fuel =>
        new(Defaults.fuelLimit, Defaults.fuelFillPerTimeUnit, TimeSpan.FromMinutes(Defaults.timeRefreshFuel));

    long PeriodMilliseconds => (long)Math.Round(Period.TotalMilliseconds);

    Allowance Full => new(Limit, NextRefill: 0);

    /// <summary>
    /// Missed periods are counted from the stored time, so the refills keep their rhythm. A refill is never more than
    /// a period away: one further ahead was timed by a clock that has since been put back, and is brought in to a
    /// period from now rather than held back for as long as the clock was wrong.
    /// </summary>
    public Allowance CatchUp(Allowance allowance)
    {
        var now = DateUtils.UtcMilisecondNow();
        var (amount, next) = allowance with { Amount = Math.Min(allowance.Amount, Limit) };
        if (next > now + PeriodMilliseconds && PeriodMilliseconds > 0) next = now + PeriodMilliseconds;
        if (next == 0 || next > now || !MakesProgress()) return new(amount, next);
        if (next + TimeFromNextRefillToFull(amount) <= now) return Full;

        var fills = 1 + (now - next) / PeriodMilliseconds;
        return new((int)(amount + fills * Fill), next + fills * PeriodMilliseconds);
    }

    public Allowance Start(Allowance allowance) => allowance.NextRefill == 0 && allowance.Amount < Limit
        ? allowance with { NextRefill = DateUtils.UtcMilisecondNow() + PeriodMilliseconds }
        : allowance;

    /// <summary>
    /// The countdown on the screen has run out: one fill, and the next period starts now. The countdown counts the
    /// game's own seconds, which stand still while the computer sleeps; when the clock says that more periods have
    /// passed meanwhile, they are all credited, as after a pause.
    /// </summary>
    public Allowance Refill(Allowance allowance) =>
        allowance.NextRefill != 0 && allowance.NextRefill + PeriodMilliseconds <= DateUtils.UtcMilisecondNow()
            ? CatchUp(allowance)
            : FillOnce(allowance);

    Allowance FillOnce(Allowance allowance)
    {
        if (!MakesProgress()) return allowance;
        var amount = allowance.Amount + Fill;
        return amount < Limit ? Start(new(amount, NextRefill: 0)) : Full;
    }

    public DateTime? TimeWhenFull(Allowance allowance)
    {
        if (allowance.Amount >= Limit || !MakesProgress()) return null;
        var time = allowance.NextRefill + TimeFromNextRefillToFull(allowance.Amount);
        return DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(time, 0, LatestTime)).UtcDateTime;
    }

    long TimeFromNextRefillToFull(int amount) => Math.Max(0, (long)Limit - amount - 1) / Fill * PeriodMilliseconds;

    bool MakesProgress()
    {
        if (Fill > 0 && PeriodMilliseconds > 0) return true;
        Log.Error($"An allowance cannot refill by {Fill} every {Period}");
        return false;
    }
}
