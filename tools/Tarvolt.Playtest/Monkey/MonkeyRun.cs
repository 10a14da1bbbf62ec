namespace Tarvolt.Playtest;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on one profile, and watches for errors, debts and screens with no way out.
/// </summary>
public sealed class MonkeyRun(GameSession game, int seed)
{
    const int ActionsBetweenTripsHome = 250;
    const int TriesToGetHome = 400;
    const int ActionsBetweenRestarts = 1300;

    readonly Monkey _monkey = new(game, seed);
    readonly Dictionary<string, string> _faults = [];

    /// <summary>The views and popups that were reached.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>Each fault once, with the actions that led to it.</summary>
    public IEnumerable<string> Faults => _faults.Select(fault => $"{fault.Key}\n{fault.Value}");

    /// <summary>The hub with nothing over it, from where all of the game can be reached.</summary>
    bool IsHome => Scenes.Current == SceneName.Garage && game.CanClick("QUICK PLAY");

    /// <summary>Seeds take turns at a first start, a new player's garage and a rich player's.</summary>
    public void Play(int actions)
    {
        if (seed % 3 != 0) game.EnterGarage(rich: seed % 3 == 2);
        for (int action = 1; action <= actions; action++)
        {
            _monkey.Act();
            Inspect(action);
            if (action % ActionsBetweenTripsHome == 0 && !TryToGetHome(action)) return;
            if (action % ActionsBetweenRestarts == 0) game.Restart();
        }
    }

    void Inspect(int action)
    {
        foreach (string error in game.TakeErrors()) Record(error, action);
        if (DataManager.Instance.IsDataLoaded && PlayerDataManager.Instance.Property is var player
            && new[] { player.Coin, player.Gem, player.Token, player.VictoryToken, player.Fuel, player.TokenLimit }.Min() < 0)
            Record("A balance is negative.", action);

        foreach (var screen in Scenes.FindAll<UIScreen>())
        {
            if (screen.VisibilityState == VisibilityState.Shown) Visited.Add(screen.GetType().Name);
        }

        if (App.QuitRequested) game.Restart();
    }

    /// <summary>As a lost player would: back, some button, some key, and a stretch of driving, over and over.</summary>
    bool TryToGetHome(int action)
    {
        game.Host.Resize(1280, 720);
        Action[] attempts = [_monkey.GoBack, _monkey.GoBack, _monkey.ClickAWidget, _monkey.TapAKey, _monkey.HoldADrift];
        for (int attempt = 0; attempt < TriesToGetHome && !IsHome; attempt++)
        {
            attempts[attempt % attempts.Length]();
            new Autopilot(game).DriveFor(Autopilot.Car is null ? 0.6f : 2f);
            Inspect(action);
        }

        if (IsHome) return true;
        Record(game.Failure("There is no way out.").Message, action);
        return false;
    }

    void Record(string fault, int action) => _faults.TryAdd(fault, $"At action {action}, after: {_monkey.LastActions}");
}
