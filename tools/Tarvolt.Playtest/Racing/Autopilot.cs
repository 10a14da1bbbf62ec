/*
 * Drives the player's car by simulated keys, one frame at a time. The public drive loops all come
 * down to DriveOneFrame, which sets the keys and then plays the frame. Drive measures the angle to
 * a point farther along the waypoint path and turns it into a steering side and a drift side,
 * which persist between frames so that a key stays held until its own release threshold. Attention
 * may delay or blank those choices before they reach the arrow keys.
 */
namespace Tarvolt.Playtest;

/// <summary>A player at the keyboard: follows the road, drifts through bends, and uses nitro and weapons.</summary>
public sealed class Autopilot(GameSession game)
{
    const float LookAheadSeconds = 0.62f;
    const float LeastLookAhead = 11f;
    const float SteerDeadZone = 2.5f;
    const float DriftFromDegrees = 12f;
    const float DriftUntilDegrees = 7f;
    const float OversteerDegrees = 9f;

    int _driftSide;
    int _steerSide;

    public DrivingStyle Style { get; init; } = DrivingStyle.Practised;

    /// <summary>Decides when a less than practised driver's attention wanders.</summary>
    public int Seed { get; init; }

    public bool Drifts { get; init; } = true;
    public bool Fires { get; init; } = true;
    public bool UsesNitro { get; init; } = true;

    /// <summary>The player's car while it is racing.</summary>
    public static BaseRacingController? Car =>
        GameController.Existing is
        {
            IsGameStart: true,
            PlayerRacingController: { IsFinishRace: false, IsDead: false } car
        } ? car : null;

    /// <summary>
    /// Built at first use, because Style and Seed are init properties, set after the field
    /// initializers have run.
    /// </summary>
    Attention Attention => field ??= new Attention(Style, Seed);

    /// <summary>Decides on the keys, and plays one frame.</summary>
    public void DriveOneFrame()
    {
        if (Car is { } car) Drive(car);
        else LetGo();
        game.Frames();
    }

    public void DriveUntil(Func<bool> condition, string what, float timeout = 400f)
    {
        // The condition is checked before each frame, so one that already holds plays none.
        for (double end = game.SecondsPlayed + timeout; !condition(); DriveOneFrame())
        {
            if (game.SecondsPlayed >= end) throw game.Failure($"Drove {timeout} s in vain for {what}.");
        }

        LetGo();
    }

    public void DriveFor(float seconds)
    {
        double end = game.SecondsPlayed + seconds;
        DriveUntil(() => game.SecondsPlayed >= end, "the time to pass", seconds + 1f);
    }

    /// <summary>
    /// Car is null during the countdown too, so the race must have started before a missing car
    /// counts as its end.
    /// </summary>
    public void DriveToTheEnd() =>
        DriveUntil(() => GameController.Existing is { IsGameStart: true } && Car is null, "the race to end");

    public void LetGo()
    {
        (_driftSide, _steerSide) = (0, 0);
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Down, Key.J, Key.K, Key.L]) game.SetKey(key, false);
    }

    /// <summary>The point of the path that lies this far beyond the place nearest to the car.</summary>
    static Vector3 PointAhead(KartWayPoints path, Vector3 position, float distance)
    {
        // Starts one waypoint before the nearest, which the car may not have reached yet; adding
        // the count keeps the index from being -1 at waypoint 0.
        int index = path.GetNearestWaypoint(position) + path.ListPoints.Count - 1;
        // Adds the part of this leg already covered: 3 into a leg of 10, a distance of 11 becomes
        // 14 and ends 4 into the next leg.
        distance += Vector3.Dot(
            position - path.PositionAt(index), (path.PositionAt(index + 1) - path.PositionAt(index)).Normalized);
        for (; ; index++)
        {
            float leg = Vector3.Distance(path.PositionAt(index), path.PositionAt(index + 1));
            if (distance <= leg) return Vector3.Blend(path.PositionAt(index), path.PositionAt(index + 1), distance / leg);
            distance -= leg;
        }
    }

    static float TurnBetween(Vector3 a, Vector3 b) => Vector3.SignedAngle(a with { Y = 0f }, b with { Y = 0f }, Vector3.Up);

    void Drive(BaseRacingController car)
    {
        var (kart, position) = (car.GetKart(), car.Transform.Position);
        var path = GameController.Instance.waypointsManager.listKartWayPoints[0];
        float reach = MathF.Max(LeastLookAhead, kart.velMag * LookAheadSeconds) * Style.LookAhead;
        var (here, aim) = (PointAhead(path, position, 0f), PointAhead(path, position, reach));
        float error = TurnBetween(kart.rotator.Forward, aim - position);
        float bend = TurnBetween(aim - here, PointAhead(path, position, 2f * reach) - aim);

        ChooseDrift(error, bend);
        ChooseSteering(error);
        var keys = Attention.Follow(new(Left: _steerSide < 0, Right: _steerSide > 0, Drift: _driftSide != 0));
        game.SetKey(Key.Left, keys.Left);
        game.SetKey(Key.Right, keys.Right);
        game.SetKey(Key.Down, keys.Drift);
        game.SetKey(Key.J, UsesNitro && car.NitroChargePercent >= BaseRacingController.FullNitroPercent && _driftSide == 0);

        int framesBetweenShots = Scalar.RoundToInt(Style.SecondsBetweenShots / game.FrameSeconds);
        // At 60 frames a second, 0.75 s makes 45 frames: K is down on frames 0 and 1 of each 45,
        // and L half a cycle away, on 23 and 24.
        game.SetKey(Key.K, Fires && Time.Frame % framesBetweenShots < 2);
        game.SetKey(Key.L, Fires && (Time.Frame + framesBetweenShots / 2) % framesBetweenShots < 2);
    }

    /// <summary>A turn is begun outside the dead zone, and let go once the car points that far past the aim.</summary>
    void ChooseSteering(float error)
    {
        // With no oversteer the key is let go while the aim is still 2.5 degrees off; with 7 it is
        // held until 4.5 degrees past, which is outside the dead zone, so the next line steers
        // back at once.
        if (error * _steerSide <= SteerDeadZone - Style.OversteerDegrees) _steerSide = 0;
        if (_steerSide == 0 && MathF.Abs(error) > SteerDeadZone) _steerSide = Math.Sign(error);
    }

    /// <summary>
    /// A drift needs a bend above 12 degrees and a car already more than 5 degrees short of it, but
    /// lasts until the bend falls below 7, so that it doesn't flicker around one threshold. The
    /// permission is checked at the start alone, so a change of spell doesn't cut a drift off.
    /// </summary>
    void ChooseDrift(float error, float bend)
    {
        int side = Math.Sign(bend);
        bool mayDrift = Drifts && Attention.ThinksOfDrifting;
        if (_driftSide == 0 && mayDrift && MathF.Abs(bend) > DriftFromDegrees && error * side > 2f * SteerDeadZone)
            _driftSide = side;
        else if (bend * _driftSide < DriftUntilDegrees || error * _driftSide < -OversteerDegrees) _driftSide = 0;
    }
}
