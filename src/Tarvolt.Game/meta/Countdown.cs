namespace Tarvolt.Game;

/// <summary>The time left until a stored UTC time. It is read from the clock, so it stays right across a pause.</summary>
readonly record struct Countdown(long EndsAt)
{
    public bool IsOver => MillisecondsLeft == 0;

    long MillisecondsLeft => Math.Max(0, EndsAt - DateUtils.UtcMilisecondNow());

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public override string ToString() => TimeSpan.FromMilliseconds(MillisecondsLeft).ToString(@"hh\:mm\:ss");
}
