namespace Tarvolt.Playtest;

/// <summary>What happened in one quick match that the autopilot drove.</summary>
public sealed record RaceReport
{
    /// <summary>Far below the lowest kill volume.</summary>
    const float EdgeOfTheWorld = -400f;

    /// <summary>The race came to its end, be it by the player's finish or by the player's destruction.</summary>
    public required bool Finished { get; init; }

    public required int Rank { get; init; }
    public required int Laps { get; init; }
    public required bool Destroyed { get; init; }

    /// <summary>Opponents moved on for being stuck.</summary>
    public required int Teleports { get; init; }

    public required int Resets { get; init; }

    /// <summary>Cars that have left the world.</summary>
    public required int Lost { get; init; }

    public required int Wrecks { get; init; }

    /// <summary>Projectiles launched by all the cars, shields and traps included.</summary>
    public required int Shots { get; init; }

    public required int Hits { get; init; }

    /// <summary>Cars finished off by a hit, and not by fire or a fall.</summary>
    public required int Kills { get; init; }

    /// <summary>The percentage of its health that the player's car has left.</summary>
    public required int Health { get; init; }

    public required double DriftSeconds { get; init; }

    /// <summary>Times that the player's car ran into a wall, be it a knock or a scrape.</summary>
    public required int WallTouches { get; init; }

    /// <summary>The player's quickest lap, in seconds.</summary>
    public required double BestLap { get; init; }

    /// <inheritdoc cref="RaceWatch.InSight"/>
    public required int InSight { get; init; }

    /// <inheritdoc cref="RaceWatch.SecondsBehindLeader"/>
    public required float BehindLeader { get; init; }

    /// <summary>How the opponents drove.</summary>
    public required OpponentFigures Opponents { get; init; }

    public required string[] Errors { get; init; }
    public required double SimSeconds { get; init; }
    public required string Hash { get; init; }

    /// <summary>Drives the race that the session is in to its end.</summary>
    public static RaceReport Drive(GameSession game, Autopilot pilot)
    {
        var fight = new FightTally();
        using var watch = new RaceWatch(game);
        using var opponents = new OpponentTally(game);
        var cars = GameController.Instance.RacingCarList;
        var player = cars.OfType<PlayerRacingController>().Single();
        var laps = new LapClock(player);
        var scrapes = player.GameObject.Add<WallScrapes>();
        game.FrameEnded += laps.Look;
        Guarded.Call(pilot.DriveToTheEnd);
        game.FrameEnded -= laps.Look;
        return new RaceReport
        {
            Finished = player.IsFinishRace || player.IsDead,
            Rank = player.CurrentCarRanking(),
            Laps = player.CurrentLap,
            Destroyed = player.IsDead,
            Teleports = cars.OfType<AIRacingController>().Sum(car => car.TeleportCount),
            Resets = player.ResetCount,
            Lost = cars.Count(car => car.Transform.Position.Y is not > EdgeOfTheWorld),
            Wrecks = cars.Sum(car => car.IsDie),
            Shots = fight.Shots,
            Hits = fight.Hits,
            Kills = fight.Kills,
            Health = (int)(100f * player.Combatant()!.CurPercentHp),
            DriftSeconds = Math.Round(player.TotalDriftTime, 1),
            WallTouches = scrapes.Count,
            BestLap = laps.Best,
            InSight = watch.InSight,
            BehindLeader = watch.SecondsBehindLeader,
            Opponents = opponents.Figures,
            Errors = [.. game.TakeErrors().Distinct()],
            SimSeconds = Math.Round(player.TimeRacing, 2),
            Hash = $"{Physics.StateHash:x16}",
        };
    }
}
