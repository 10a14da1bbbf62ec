namespace Tarvolt.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset _now = start.ToUniversalTime();

    public SimulatedClock() : this(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
