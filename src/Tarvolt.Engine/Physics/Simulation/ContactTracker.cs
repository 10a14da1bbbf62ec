/*
 * Turns the solver's contact points into hook calls, one group for each pair of colliders. Filter
 * runs inside the solver's step and only writes findings down; Gather then sorts them and lists
 * the pairs that touch now, keeping the previous list to tell new pairs from held ones. Dispatch
 * walks both in the same order, tells the listeners through Audience and empties the findings for
 * the next step. So each step needs Gather and then Dispatch, once the solver is done.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>Notes the contacts that the solver finds during a step, and reports them afterwards pair by pair.</summary>
sealed class ContactTracker : INarrowPhaseFilter
{
    readonly TriangleEdgeCollisionFilter _seams = new();
    readonly Audience _audience = new();
    readonly List<Finding> _findings = [];
    readonly List<ContactPoint> _seenByFirst = [];
    readonly List<ContactPoint> _seenBySecond = [];
    List<ColliderPair> _before = [];
    List<ColliderPair> _now = [];

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // The seam filter goes first, since it takes the point and normal by reference and may
        // refuse the contact; what is noted below is what it leaves.
        if (!_seams.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;

        Collider a = ((IColliderShape)shapeA).Collider, b = ((IColliderShape)shapeB).Collider;
        var pair = new ColliderPair(a, b);
        int triangle = (shapeA as MeshTriangle ?? shapeB as MeshTriangle)?.Index ?? 0;
        // The pair puts the older collider first, whichever way round the solver names them, so
        // the normal is flipped when that one is shape A.
        _findings.Add(new Finding(pair, triangle, (pointA + pointB) * 0.5f, pair.First == a ? -normal : normal));
        return true;
    }

    public void Gather()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _findings.SortInOwnOrder();
        foreach (var finding in _findings)
        {
            // Sorting has put a pair's findings side by side, so comparing with the last entry is
            // enough to list it once. It also leaves the list in order, which the binary search in
            // Report relies on.
            if (_now.Count == 0 || _now[^1].CompareTo(finding.Pair) != 0) _now.Add(finding.Pair);
        }
    }

    public void Dispatch()
    {
        int next = 0;
        foreach (var pair in _now)
        {
            _seenByFirst.Clear();
            _seenBySecond.Clear();
            for (; next < _findings.Count && _findings[next].Pair.CompareTo(pair) == 0; next++)
            {
                var (_, _, point, towardsFirst) = _findings[next];
                _seenByFirst.Add(new ContactPoint(point, towardsFirst, pair.First, pair.Second));
                _seenBySecond.Add(new ContactPoint(point, -towardsFirst, pair.Second, pair.First));
            }

            Report(pair);
        }

        _findings.Clear();
    }

    static Vector3 VelocityOf(Collider collider) => collider.Carrier?.VelocityBeforeSolving ?? Vector3.Zero;

    void Report(ColliderPair pair)
    {
        var closing = VelocityOf(pair.Second) - VelocityOf(pair.First);
        // The contacts look straight into the two lists, which are refilled for the next pair, so
        // their points hold only while the hooks run. With the first moving at 10 along X and the
        // second at rest, the first is told -10 and the second 10.
        var forFirst = new Contact(CollectionsMarshal.AsSpan(_seenByFirst), closing);
        var forSecond = new Contact(CollectionsMarshal.AsSpan(_seenBySecond), -closing);
        if (_before.BinarySearch(pair) < 0)
            _audience.Tell(
                pair, MeetingHooks.ContactBegan, static (listener, contact) => listener.OnContactBegan(contact), forFirst, forSecond);
        _audience.Tell(
            pair, MeetingHooks.ContactHeld, static (listener, contact) => listener.OnContactHeld(contact), forFirst, forSecond);
    }

    readonly record struct Finding(ColliderPair Pair, int Triangle, Vector3 Point, Vector3 TowardsFirst) : IComparable<Finding>
    {
        public int CompareTo(Finding other) =>
            Pair.CompareTo(other.Pair) is not 0 and var order ? order : Triangle - other.Triangle;
    }
}
