namespace Tarvolt.Playtest;

/// <summary>Watches the current race from the player's seat: was there company, and was there a fight?</summary>
public sealed class RaceWatch : IDisposable
{
    /// <summary>About two seconds of road, within which an opponent is someone to chase or to fear.</summary>
    const float SightDistance = 60f;

    readonly GameSession _game;
    readonly BaseRacingController _player = GameController.Instance.PlayerRacingController!;
    readonly Dictionary<BaseRacingController, List<float>> _checkpointTimes = [];
    int _frames;
    int _framesInCompany;
    long _lastHitFrame = -1;

    public RaceWatch(GameSession game)
    {
        _game = game;
        _game.FrameEnded += LookAround;
        _player.Combatant()!.Wounded += CountHit;
    }

    public int HitsTaken { get; private set; }

    /// <summary>The percentage of the race in which an opponent was near.</summary>
    public int InSight => 100 * _framesInCompany / Math.Max(1, _frames);

    /// <summary>
    /// The median, over the checkpoints that the player passed, of the seconds by which the player passed each one after
    /// the first opponent to pass it: above 0 the player chases the leader, below 0 the player leads the field by that much.
    /// </summary>
    public float SecondsBehindLeader
    {
        get
        {
            var mine = _checkpointTimes.GetValueOrDefault(_player) ?? [];
            var rivals = _checkpointTimes.Where(pair => pair.Key != _player).Select(pair => pair.Value).ToList();
            var gaps = mine.Select((time, checkpoint) => (time, leader: rivals.Where(times => times.Count > checkpoint)
                    .Select(times => times[checkpoint]).DefaultIfEmpty(float.NaN).Min()))
                .Where(pair => !float.IsNaN(pair.leader)).Select(pair => pair.time - pair.leader).Order().ToList();
            return gaps.Count == 0 ? 0f : MathF.Round(gaps[gaps.Count / 2], 1);
        }
    }

    public void Dispose() => _game.FrameEnded -= LookAround;

    void CountHit()
    {
        if (_lastHitFrame != Time.Frame) HitsTaken++;
        _lastHitFrame = Time.Frame;
    }

    void LookAround()
    {
        if (Autopilot.Car is null) return;
        _frames++;
        if (GameController.Instance.RacingCarList.Exists(IsOpponentInSight)) _framesInCompany++;
        foreach (var car in GameController.Instance.RacingCarList) NoteCheckpoints(car);
    }

    void NoteCheckpoints(BaseRacingController car)
    {
        if (!_checkpointTimes.TryGetValue(car, out var times)) _checkpointTimes[car] = times = [];
        while (times.Count < car.Score) times.Add(Time.Now);
    }

    bool IsOpponentInSight(BaseRacingController car) => car is { IsBot: true, IsDead: false, IsFinishRace: false }
        && Vector3.Distance(car.Transform.Position, _player.Transform.Position) < SightDistance;
}
