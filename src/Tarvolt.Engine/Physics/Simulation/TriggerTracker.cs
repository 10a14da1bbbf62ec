namespace Tarvolt.Engine;

/// <summary>Finds what overlaps each trigger after a step, and reports the changes since the step before.</summary>
sealed class TriggerTracker(PhysicsWorld world, List<Collider> colliders)
{
    readonly Audience _audience = new();
    List<ColliderPair> _before = [];
    List<ColliderPair> _now = [];

    public void Gather()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach (var collider in colliders)
        {
            if (collider is ConvexCollider { Carrier: not null } mover) GatherAround(mover);
        }

        _now.Sort();
    }

    public void Dispatch()
    {
        foreach (var pair in _before)
        {
            if (_now.BinarySearch(pair) < 0) Tell(pair, static (listener, other) => listener.OnTriggerLeft(other));
        }

        foreach (var pair in _now)
        {
            if (_before.BinarySearch(pair) < 0) Tell(pair, static (listener, other) => listener.OnTriggerEntered(other));
            Tell(pair, static (listener, other) => listener.OnTriggerHeld(other));
        }
    }

    void GatherAround(ConvexCollider mover)
    {
        foreach (var other in colliders)
        {
            if (!mover.IsTrigger && !other.IsTrigger) continue;
            bool foundFromOtherSide = other is { Carrier: not null } and ConvexCollider && other.Serial < mover.Serial;
            if (foundFromOtherSide || !world.CanMeet(mover, other)) continue;
            if (world.Overlaps.Overlap(mover, other)) _now.Add(new ColliderPair(mover, other));
        }
    }

    void Tell(ColliderPair pair, Audience.Hook<Collider> hook) => _audience.Tell(pair, hook, pair.Second, pair.First);
}
