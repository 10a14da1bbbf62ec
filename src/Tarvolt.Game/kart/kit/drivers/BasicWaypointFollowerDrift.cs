/*
 * Aims between the current marker and the one after it, moves both on when the first is reached,
 * and hands the pilot's pedals, steering and drift to the base class.
 */
namespace Tarvolt.Game;

/// <summary>Drives a kart along a chain of markers, cutting the corners and drifting through the sharp ones.</summary>
public sealed class BasicWaypointFollowerDrift : KartInput
{
    public BasicWaypoint? targetPoint;
    public BasicWaypoint? nextPoint;
    public WaypointPilot pilot = new();

    public void SetFirstPoint() => nextPoint = targetPoint?.nextPoint;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetFirstPoint();
    }

    protected override void OnFrame()
    {
        if (!targetPoint.Exists() || !nextPoint.Exists() || !theKart.Exists() || !theKart.rotator.Exists()) return;

        var aim = pilot.AimBetween(theKart, targetPoint, nextPoint);
        if (targetPoint.IsReachedBy(Transform))
        {
            targetPoint = targetPoint.nextPoint;
            SetFirstPoint();
        }

        (targetAccel, targetBrake, targetSteer) = pilot.DriveTowards(theKart, aim);
        // Passing in the current state lets the pilot use a higher threshold to start a drift than
        // to hold it, so it does not flicker.
        drifting = pilot.WantsDrift(theKart, aim, targetPoint, drifting);
        base.OnFrame();
    }
}
