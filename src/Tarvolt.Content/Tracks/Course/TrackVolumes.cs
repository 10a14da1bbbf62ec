namespace Tarvolt.Content;

/// <summary>The triggers of a track: checkpoints, boost pads, slicks and kill volumes.</summary>
public static class TrackVolumes
{
    public const float SlickRadius = 2.2f;

    const float GateHeight = 24;
    const float GateDepth = 2;
    const float GateOverhang = 4;
    const float PadHeight = 1.5f;
    const float PadBoost = 1.2f;
    const float KillDepth = 14;
    const float KillThickness = 20;
    const float KillReach = 80;

    /// <summary>
    /// A trigger from wall to wall that no car can pass by or fly over. Its origin is on the middle of the road.
    /// </summary>
    public static GameObject AddGate(GameObject parent, string name, Road road, float distance)
    {
        // In a split the gate spans both routes, and its origin is on the left one.
        RoadSection left = road.SectionAt(distance, Side.Left), right = road.SectionAt(distance, Side.Right);
        Vector3 from = left.FromWall(Side.Left, GateOverhang), to = right.FromWall(Side.Right, GateOverhang);
        var heading = road.PoseAt(distance).Heading;
        var gate = AddTrigger(parent, name, left.Pose.Position, heading,
            new Vector3(Vector3.Distance(from, to), GateHeight, GateDepth));
        gate.Require<BoxCollider>().Centre = gate.Transform.PointToLocal((from + to) / 2) + Vector3.Up * (GateHeight / 4);
        return gate;
    }

    /// <summary>The leader sets off whatever is the first child of this gate by crossing the line.</summary>
    internal static GameObject AddGoal(GameObject map, Road road)
    {
        var goal = AddGate(map, "Goal", road, 0);
        goal.Tag = GameTag.GoalTrigger;
        return goal;
    }

    internal static void AddPadsAndHazards(GameObject map, Track track)
    {
        foreach (var pad in track.Pads)
        {
            var pose = track.Road.PoseAt(pad.Spot);
            var trigger = AddTrigger(map, "Boost pad", pose.Position, pose.Rotation,
                new Vector3(pad.Width, 2 * PadHeight, Pad.Length));
            trigger.Tag = GameTag.DashPad;
            trigger.Add<BoostPad>(boost => (boost.boostAmount, boost.boostForce) = (PadBoost, pad.Kick));
        }

        // A slick's trigger is smaller than its puddle, so that clipping the rim with one wheel goes unpunished.
        foreach (var pose in track.Slicks.Select(track.Road.PoseAt))
            AddTrigger(map, "Slick", pose.Position, pose.Rotation, new Vector3(SlickRadius)).Add<Hazard>();
    }

    internal static void AddKillVolumes(GameObject map, Track track)
    {
        var road = track.Road;
        AddKillVolume(road.Bounds);
        foreach (var edge in track.OpenEdges) AddKillVolume(Between(edge.From, edge.To));
        foreach (var jump in track.Jumps.Where(jump => jump.Gap > 0)) AddKillVolume(Between(jump.Lip, jump.Lip + jump.Gap));

        Bounds Between(float from, float to) => Bounds.Around([road.PoseAt(from).Position, road.PoseAt(to).Position]);

        void AddKillVolume(Bounds above)
        {
            var area = above.Extents * 2 + new Vector3(KillReach);
            var centre = above.Center with { Y = above.Center.Y - above.Extents.Y - KillDepth - KillThickness / 2 };
            AddTrigger(map, "Kill volume", centre, Quaternion.Identity, area with { Y = KillThickness }).Add<RestrictArea>();
        }
    }

    static GameObject AddTrigger(GameObject parent, string name, Vector3 position, Quaternion rotation, Vector3 size)
    {
        var trigger = parent.AddChild(name);
        trigger.Layer = GameLayer.Checkpoint;
        trigger.Transform.Place(position, rotation);
        trigger.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        return trigger;
    }
}
