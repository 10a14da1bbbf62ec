namespace Tarvolt.Playtest;

/// <summary>Times the laps of one car, from now on, when told to look once a frame.</summary>
public sealed class LapClock(BaseRacingController car)
{
    int _lapsSeen = car.CurrentLap;
    float _lapStart = car.TimeRacing;

    public List<float> Laps { get; } = [];

    /// <summary>In seconds; 0 before the first lap is done.</summary>
    public double Best => Laps.Count == 0 ? 0 : Math.Round(Laps.Min(), 1);

    public void Look()
    {
        if (car.CurrentLap <= _lapsSeen) return;
        Laps.Add(car.TimeRacing - _lapStart);
        (_lapsSeen, _lapStart) = (car.CurrentLap, car.TimeRacing);
    }
}
