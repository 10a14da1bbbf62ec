namespace Tarvolt.Playtest;

/// <summary>How the opponents of the current race drove, from now on: their drifts, nitros, wall touches and laps.</summary>
public sealed class OpponentTally : IDisposable
{
    readonly GameSession _game;
    readonly List<Driver> _drivers;

    public OpponentTally(GameSession game)
    {
        _game = game;
        _drivers = [.. GameController.Instance.RacingCarList.Where(car => car.IsBot).Select(car => new Driver(car))];
        _game.FrameEnded += Look;
    }

    /// <summary>Drifts begun, per opponent and lap.</summary>
    public double DriftsPerLap => PerLap(driver => driver.Drifts);

    /// <summary>The share of their racing time that the opponents spent drifting, in percent.</summary>
    public int DriftShare =>
        (int)(100 * _drivers.Sum(driver => driver.Car.TotalDriftTime) / Math.Max(1e-3, _drivers.Sum(driver => driver.Car.TimeRacing)));

    /// <summary>Nitros fired from a full meter, per opponent and race.</summary>
    public double Nitros => Math.Round(_drivers.Average(driver => (double)driver.Nitros), 1);

    /// <summary>Times that an opponent ran into a wall, per lap.</summary>
    public double WallTouchesPerLap => PerLap(driver => driver.WallTouches);

    /// <summary>The median of the opponents' best laps, in seconds.</summary>
    public double BestLap
    {
        get
        {
            var laps = _drivers.Where(driver => driver.Laps.Laps.Count > 0).Select(driver => driver.Laps.Best).Order().ToList();
            return laps.Count == 0 ? 0 : Math.Round(laps[laps.Count / 2], 1);
        }
    }

    public OpponentFigures Figures => new(DriftsPerLap, DriftShare, Nitros, WallTouchesPerLap, BestLap);

    public void Dispose() => _game.FrameEnded -= Look;

    double PerLap(Func<Driver, int> count) => Math.Round(_drivers.Sum(count) / Math.Max(1.0, _drivers.Sum(LapsDriven)), 2);

    static double LapsDriven(Driver driver) =>
        (double)driver.Car.Score / Math.Max(1, GameController.Instance.waypointsManager.listCheckPoints.Count);

    void Look()
    {
        foreach (var driver in _drivers) driver.Look();
    }

    sealed class Driver
    {
        /// <summary>A charge read a frame before the nitro fired may lack that frame's share.</summary>
        const float NearlyFull = 0.9f;

        readonly Kart _kart;
        readonly WallScrapes _scrapes;
        bool _wasDrifting;
        float _lastCharge;

        public Driver(BaseRacingController car)
        {
            Car = car;
            _kart = car.GetKart();
            _scrapes = car.GameObject.Add<WallScrapes>();
            Laps = new LapClock(car);
        }

        public BaseRacingController Car { get; }
        public int Drifts { get; private set; }
        public int Nitros { get; private set; }
        public int WallTouches => _scrapes.Count;
        public LapClock Laps { get; }

        public void Look()
        {
            if (!Car.GameObject.IsActiveInHierarchy) return;
            bool drifting = _kart.drifting && _kart.driftDir != 0;
            if (drifting && !_wasDrifting) Drifts++;
            _wasDrifting = drifting;

            // The meter only ever empties at once when the nitro is fired.
            if (Car.NitroCharge == 0f && IsFull(_lastCharge)) Nitros++;
            _lastCharge = Car.NitroCharge;
            Laps.Look();
        }

        bool IsFull(float charge) => Car is AIRacingController driver
            && charge * driver.percentNitroBonus >= BaseRacingController.FullNitroPercent * NearlyFull;
    }
}

/// <summary>Per opponent: drifts and wall touches per lap, percent of time drifting, nitros per race, median best lap.</summary>
public sealed record OpponentFigures(double DriftsPerLap, int DriftShare, double Nitros, double WallTouchesPerLap, double BestLap);
