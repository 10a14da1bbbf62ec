namespace Tarvolt.Game;

// The player has no reverse gear, so a car that is stuck or faces the wrong way is put back on the track.
public sealed partial class PlayerRacingController
{
    const float StuckSpeed = 1f;
    const float WrongWayAngle = 140f;
    const float SecondsBeforeReset = 1.5f;
    const float RespawnHeight = 1f;

    /// <summary>Only a reset clears it, so bad moments add up across the race.</summary>
    float _timeStuck;

    public int ResetCount { get; private set; }

    KartWayPoints? MainPath => Race.waypointsManager.listKartWayPoints is [{ ListPoints.Count: > 0 } first, ..] ? first : null;

    void RescueIfStuck()
    {
        if (!Race.IsGameStart) return;
        if (Kart.rb.Velocity.Length() < StuckSpeed) _timeStuck += Time.Delta;
        if (IsFacingTheWrongWay()) _timeStuck += Time.Delta;
        if (_timeStuck <= SecondsBeforeReset) return;
        _timeStuck = 0f;
        ResetCar();
    }

    bool IsFacingTheWrongWay()
    {
        if (!Kart.grounded || MainPath is not { } path) return false;
        int nearest = path.GetNearestWaypoint(Transform.Position);
        return Vector3.Angle(path.PositionAt(nearest + 1) - path.PositionAt(nearest), Kart.rotator.Forward) > WrongWayAngle;
    }

    void ResetCar()
    {
        if (RespawnPoint is not { } checkpoint) return;
        ResetCount++;
        Transform.Place(checkpoint.Position + Vector3.Up * RespawnHeight, Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f));
        if (MainPath is { } path) TurnTowards(path.PositionAt(path.GetNearestWaypoint(Transform.Position) + 1));
        Kart.rb.Velocity = Vector3.Zero;
        Kart.rb.AngularVelocity = Vector3.Zero;
    }

    void TurnTowards(Vector3 target)
    {
        var frame = Kart.rotator;
        float turn =
            Vector3.SignedAngle(frame.Forward with { Y = 0f }, (target - Transform.Position) with { Y = 0f }, Vector3.Up);
        frame.Rotation = Quaternion.Around(Vector3.Up, turn) * frame.Rotation;
    }
}
