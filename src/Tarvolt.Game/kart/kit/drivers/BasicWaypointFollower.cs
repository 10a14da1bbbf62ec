/*
 * Each frame it takes the pilot's pedals and steering towards the current marker and then runs the
 * base class's frame with them.
 */
namespace Tarvolt.Game;

/// <summary>Drives a kart straight from marker to marker.</summary>
public sealed class BasicWaypointFollower : KartInput
{
    public BasicWaypoint? targetPoint;
    public WaypointPilot pilot = new();

    protected override void OnFrame()
    {
        if (!targetPoint.Exists() || !theKart.Exists() || !theKart.rotator.Exists()) return;

        var aim = targetPoint.Transform.Position;
        // The last marker of an open chain leaves null here, and the check above then ends the
        // driving.
        if (targetPoint.IsReachedBy(Transform)) targetPoint = targetPoint.nextPoint;
        (targetAccel, targetBrake, targetSteer) = pilot.DriveTowards(theKart, aim);
        base.OnFrame();
    }
}
