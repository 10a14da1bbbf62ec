/*
 * Each setup call stores expiry minus start as the time left, and a repeating call then lowers it
 * step by step until it runs out.
 */
namespace Tarvolt.Game;

/// <summary>
/// The scene's countdowns to the next refills, as the screens show them. Despite
/// the names, both are in milliseconds.
/// </summary>
public sealed class TimerManager : ManualSingletonMono<TimerManager>
{
    const long TickMilliseconds = 1000;

    readonly Countdown _token = new();
    readonly Countdown _fuel = new();

    public long SecRemainRefreshTokenByHours => _token.Remaining;
    public long SecRemainRefreshFuelByTimeUnit => _fuel.Remaining;

    public void SetUpRefreshTokenCountDown(long timeStartCountDown, long timeExpired) =>
        Restart(_token, timeExpired - timeStartCountDown);

    public void SetUpRefreshFuelCountDown(long timeStartCountDown, long timeExpired) =>
        Restart(_fuel, timeExpired - timeStartCountDown);

    void Restart(Countdown countdown, long milliseconds)
    {
        countdown.Remaining = milliseconds;
        // Without this, a restarted countdown would be lowered by two ticks at once.
        countdown.Tick?.Cancel();
        if (milliseconds > 0) countdown.Tick = Every(1f, 1f, countdown.Step);
    }

    sealed class Countdown
    {
        public long Remaining { get; set; }
        public TimedCall? Tick { get; set; }

        public void Step()
        {
            // Checked before subtracting, so the value can end below zero: 2500 goes to 1500, 500,
            // -500, and the next step cancels the tick.
            if (Remaining <= 0) Tick?.Cancel();
            else Remaining -= TickMilliseconds;
        }
    }
}
