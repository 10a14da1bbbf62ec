using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>Keeps the solver's world in step with the scene. Solids live in the solver; triggers are tested beside it.</summary>
sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>How far in front of a triangle a shape must lie to be taken as clear of it without the narrow phase.</summary>
    const float Clearance = 0.01f;

    readonly World _solver;
    readonly List<Body> _bodies = [];
    readonly List<Collider> _colliders = [];
    readonly ContactTracker _contacts = new();
    readonly TriggerTracker _triggers;
    readonly ImpactFinder _impacts;
    int _lastSerial;
    bool _hasNewcomers;
    bool _bodiesChanged;

    public PhysicsWorld()
    {
        _solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = Vector3.Zero,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = _contacts,

            // Shapes turn within their bodies and filters change at any time, so last step's contacts cannot be trusted.
            PersistentContactManifold = false,
        };
        _solver.DynamicTree.Filter = MayTouch;
        Rays = new RayCaster(_solver.DynamicTree);
        Overlaps = new OverlapFinder(_solver.DynamicTree, _colliders);
        _impacts = new ImpactFinder(this, _solver.DynamicTree);
        _triggers = new TriggerTracker(this, _colliders);
    }

    public LayerMatrix Layers { get; } = new();
    public RayCaster Rays { get; }
    public OverlapFinder Overlaps { get; }

    /// <summary>
    /// The lists are walked as spans: compiled natively, a list's own enumerator is a call for every item, and nothing
    /// that a step or a placing does adds or takes a body or collider.
    /// </summary>
    public void Step(float seconds)
    {
        FollowTransforms();
        foreach (var body in CollectionsMarshal.AsSpan(_bodies)) body.BeginStep(seconds);
        foreach (var body in CollectionsMarshal.AsSpan(_bodies)) body.AdvanceToImpact(seconds, _impacts);
        _solver.Step(seconds, multiThread: false);
        PairTable.Trim(_solver.DynamicTree);
        foreach (var body in CollectionsMarshal.AsSpan(_bodies)) body.EndStep();
        FollowTransforms();

        // Both are gathered before any hook runs, since hooks change the world.
        _triggers.Gather();
        _contacts.Gather();
        _triggers.Dispatch();
        _contacts.Dispatch();
    }

    public void FollowTransforms()
    {
        foreach (var body in CollectionsMarshal.AsSpan(_bodies)) body.FollowTransform();
        foreach (var collider in CollectionsMarshal.AsSpan(_colliders))
        {
            collider.IsStale |= _bodiesChanged && collider is ConvexCollider;
            collider.FollowTransform();
        }

        _hasNewcomers = _bodiesChanged = false;
    }

    /// <summary>Colliders enter the solver late, so that they can be set up and placed after they are switched on.</summary>
    public void AdmitNewcomers()
    {
        if (_hasNewcomers) FollowTransforms();
    }

    public void NoteNewcomer() => _hasNewcomers = true;

    /// <summary>Returns the collider's serial number.</summary>
    public int Add(Collider collider)
    {
        _colliders.Add(collider);
        NoteNewcomer();
        return ++_lastSerial;
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        _bodiesChanged = _hasNewcomers = true;
    }

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _bodiesChanged = _hasNewcomers = true;
    }

    public RigidBody CreateTwin()
    {
        var twin = _solver.CreateRigidBody();
        twin.MotionType = MotionType.Static;
        twin.Damping = (0f, 0f);
        return twin;
    }

    public bool CanMeet(Collider a, Collider b) =>
        Layers.Meet(a.GameObject.Layer, b.GameObject.Layer) && a.Carrier != b.Carrier && !a.Ignores(b);

    public ulong StateHash()
    {
        const ulong Seed = 14695981039346656037, Prime = 1099511628211;
        ulong hash = Seed;
        foreach (var body in _bodies)
        {
            var (position, rotation, velocity) = (body.Transform.Position, body.Transform.Rotation, body.Velocity);
            ReadOnlySpan<float> state =
                [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, velocity.X, velocity.Y, velocity.Z];
            foreach (float value in state) hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * Prime;
        }

        return hash;
    }

    public void Dispose() => _solver.Dispose();

    /// <summary>
    /// Which near pairs the broad phase keeps, asked as a pair is filed and of every kept pair in every step. The solver's
    /// own test is only that two shapes lie on different bodies. Two triangles of the scenery never move and so never
    /// touch, but where a road meets its verges and walls they lie side by side in their thousands: kept, they would be
    /// most of the table, and each would reach the narrow phase in every step only to be turned away there.
    /// </summary>
    static bool MayTouch(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        !(a is MeshTriangle && b is MeshTriangle) && OnDifferentBodies(a, b);

    /// <summary>
    /// It casts each to a base class, which costs a walk up its ancestry; our two kinds of shape are tried first by their
    /// own class.
    /// </summary>
    static bool OnDifferentBodies(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        AsShape(a) is not { } first || AsShape(b) is not { } second || first.RigidBody != second.RigidBody;

    static RigidBodyShape? AsShape(IDynamicTreeProxy proxy) =>
        proxy as MeshTriangle ?? proxy as PlacedShape ?? proxy as RigidBodyShape;

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        CanMeet(((IColliderShape)a).Collider, ((IColliderShape)b).Collider) && !IsClearOf(a, b) && !IsClearOf(b, a);

    /// <summary>
    /// A kart's hull rides a little above the road, so its box meets those of the triangles under it in every step, and the
    /// narrow phase would search each such pair only to find no contact. A shape that lies wholly in front of a triangle's
    /// plane, by more than rounding could bridge, cannot touch it. A body that sweeps for impacts is left to the solver,
    /// which asks this of pairs that are still apart.
    /// </summary>
    static bool IsClearOf(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        if (first is not MeshTriangle triangle || second is not RigidBodyShape shape || shape.RigidBody is not { } body
            || body.EnableCcd)
            return false;

        var corners = triangle.Mesh.Indices[triangle.Index];
        var (turn, place) = (triangle.RigidBody.Orientation, triangle.RigidBody.Position);
        var normal = JVector.Transform(corners.Normal, turn);
        var corner = JVector.Transform(triangle.Mesh.Vertices[corners.IndexA], turn) + place;
        shape.SupportMap(JVector.ConjugatedTransform(-normal, body.Orientation), out var nearest);
        var point = JVector.Transform(nearest, body.Orientation) + body.Position;
        return JVector.Dot(point - corner, normal) > Clearance;
    }
}
