namespace Tarvolt.Playtest;

/// <summary>Watches the current race from the player's seat: was there company, and was there a fight?</summary>
public sealed class RaceWatch : IDisposable
{
    /// <summary>About two seconds of road, within which an opponent is someone to chase or to fear.</summary>
    const float SightDistance = 60f;

    readonly GameSession _game;
    readonly BaseRacingController _player = GameController.Instance.PlayerRacingController!;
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
    }

    bool IsOpponentInSight(BaseRacingController car) => car is { IsBot: true, IsDead: false, IsFinishRace: false }
        && Vector3.Distance(car.Transform.Position, _player.Transform.Position) < SightDistance;
}
