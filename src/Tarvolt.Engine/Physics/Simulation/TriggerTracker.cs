using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>Finds what overlaps each trigger after a step, and reports the changes since the step before.</summary>
sealed class TriggerTracker(PhysicsWorld world, List<Collider> colliders)
{
    static readonly Audience.Hook<Collider> Entered = static (listener, other) => listener.OnTriggerEntered(other);
    static readonly Audience.Hook<Collider> Held = static (listener, other) => listener.OnTriggerHeld(other);
    static readonly Audience.Hook<Collider> Left = static (listener, other) => listener.OnTriggerLeft(other);

    readonly Audience _audience = new();
    readonly StandingOverlaps _standing = new();
    readonly List<Placing> _moving = [];
    readonly List<Placing> _still = [];
    List<ColliderPair> _before = [];
    List<ColliderPair> _now = [];

    public void Gather()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();

        // Every mover is held against every collider, so what each test needs is read once, not once a pair.
        _moving.Clear();
        _still.Clear();
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            var placing = new Placing(collider);
            (placing.IsStill ? _still : _moving).Add(placing);
        }

        var moving = CollectionsMarshal.AsSpan(_moving);
        var still = CollectionsMarshal.AsSpan(_still);
        _standing.Begin();
        world.Overlaps.KeepsNearby = true;
        try
        {
            foreach (ref readonly var placing in moving)
            {
                if (placing.Mover is not { } mover) continue;
                GatherAround(mover, placing, moving);
                GatherAmongStill(mover, placing, still);
            }
        }
        finally
        {
            world.Overlaps.KeepsNearby = false;
        }

        _now.SortInOwnOrder();
    }

    /// <summary>No hook can reach the lists, so they are walked and searched as spans, which costs no call an item.</summary>
    public void Dispatch()
    {
        var before = CollectionsMarshal.AsSpan(_before);
        var now = CollectionsMarshal.AsSpan(_now);
        foreach (var pair in before)
        {
            if (now.BinarySearch(pair) < 0) Tell(pair, MeetingHooks.TriggerLeft, Left);
        }

        foreach (var pair in now)
        {
            if (before.BinarySearch(pair) < 0) Tell(pair, MeetingHooks.TriggerEntered, Entered);
            Tell(pair, MeetingHooks.TriggerHeld, Held);
        }
    }

    void GatherAround(ConvexCollider mover, in Placing self, ReadOnlySpan<Placing> moving)
    {
        foreach (ref readonly var other in moving)
        {
            if (!self.IsTrigger && !other.IsTrigger) continue;
            bool foundFromOtherSide = other.Mover is not null && other.Serial < self.Serial;

            // Most pairs lie far apart or on layers that never meet, and comparing boxes and layers is the cheapest way to tell.
            if (foundFromOtherSide || !world.Layers.Meet(self.Layer, other.Layer) || !self.MayMeet(other)) continue;
            if (!world.CanMeet(mover, other.Collider)) continue;
            if (world.Overlaps.Overlap(mover, other.Collider)) _now.Add(new ColliderPair(mover, other.Collider));
        }
    }

    /// <summary>
    /// Most colliders are triggers that stand still, such as coins, boxes and checkpoints, and nearly every mover lies far
    /// from each of them. With no way back of their own, the mover's box is stretched along its own way back once, and a
    /// plain comparison of boxes then turns away those far off.
    /// </summary>
    void GatherAmongStill(ConvexCollider mover, in Placing self, ReadOnlySpan<Placing> still)
    {
        var reach = OverlapFinder.Stretched(self.Box, Vector3.Zero - self.Sweep);
        foreach (ref readonly var other in still)
        {
            if ((!self.IsTrigger && !other.IsTrigger) || Boxes.Apart(reach, other.Box)) continue;
            if (!world.Layers.Meet(self.Layer, other.Layer) || !world.CanMeet(mover, other.Collider)) continue;
            bool overlaps = other.Collider is MeshCollider mesh && self.Sweep == Vector3.Zero
                ? _standing.Overlap(world.Overlaps, mover, mesh)
                : world.Overlaps.Overlap(mover, other.Collider);
            if (overlaps) _now.Add(new ColliderPair(mover, other.Collider));
        }
    }

    void Tell(ColliderPair pair, MeetingHooks kind, Audience.Hook<Collider> hook) =>
        _audience.Tell(pair, kind, hook, pair.Second, pair.First);

    /// <summary>What the search needs of one collider, as it stands after the step.</summary>
    readonly struct Placing(Collider collider)
    {
        public Collider Collider { get; } = collider;

        /// <summary>Set for a collider that a body carries, which is searched around.</summary>
        public ConvexCollider? Mover { get; } = collider is ConvexCollider { Carrier: not null } mover ? mover : null;

        public bool IsTrigger { get; } = collider.IsTrigger;
        public int Layer { get; } = collider.GameObject.Layer;
        public int Serial { get; } = collider.Serial;
        public JBoundingBox Box { get; } = collider.WorldBox;
        public Vector3 Sweep { get; } = OverlapFinder.SweepOf(collider);

        /// <summary>Searched around by no one, and not moved by a body during the step.</summary>
        public bool IsStill => Mover is null && Sweep == Vector3.Zero;

        /// <summary>False when even their boxes, this one swept along the way back, lie apart.</summary>
        public bool MayMeet(in Placing other) => !Boxes.Apart(OverlapFinder.Stretched(Box, other.Sweep - Sweep), other.Box);
    }
}
