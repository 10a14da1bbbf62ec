using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>
/// A shape in the physics world, on its object's layer. It moves with the nearest <see cref="Engine.Body"/> at or above
/// it; without one it is scenery, which meets only colliders that have a body.
/// </summary>
public abstract class Collider : Component
{
    readonly List<Collider> _ignored = [];
    RigidBody? _sceneryTwin;
    int _seenVersion;

    /// <summary>A trigger stops nothing, and reports what overlaps it. Meshes are always solid.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Without one it neither grips nor rebounds.</summary>
    public ContactMaterial? Material
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => IsLive && !IsStale ? Carrier : FindCarrier();

    /// <summary>The middle of the shape in the world: the place to aim at.</summary>
    public virtual Vector3 WorldCentre => Transform.Position;

    /// <summary>Counts up with every enabling: it orders events, and tells a reused collider from its former self.</summary>
    internal int Serial { get; private set; }

    internal Body? Carrier { get; private set; }
    internal JBoundingBox WorldBox { get; private protected set; }
    internal bool IsStale { get; set; } = true;

    /// <summary>Keeps this pair from touching or triggering, or lets it again. This outlasts being switched off.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (other == this || Ignores(other) == ignore) return;
        if (ignore)
        {
            _ignored.Add(other);
            other._ignored.Add(this);
        }
        else
        {
            _ignored.Remove(other);
            other._ignored.Remove(this);
        }
    }

    public bool Ignores(Collider other) => _ignored.Contains(other);

    public void StopIgnoring()
    {
        while (_ignored.Count > 0) Ignore(_ignored[^1], ignore: false);
    }

    internal void FollowTransform()
    {
        if (!IsStale && _seenVersion == Transform.Version) return;
        var carrier = FindCarrier();
        if (carrier != Carrier) LeaveSolver();
        Carrier = carrier;
        _seenVersion = Transform.Version;
        Place();
        IsStale = false;
    }

    internal abstract void LeaveSolver();

    protected override void OnEnable()
    {
        IsStale = true;
        Serial = Physics.World.Add(this);
    }

    protected override void OnDisable()
    {
        Serial = 0;
        LeaveSolver();
        Physics.World.Remove(this);
    }

    protected override void OnDestroy()
    {
        StopIgnoring();
        DropSceneryTwin();
    }

    /// <summary>Brings the shape to where the transform is, in the solver too if it is solid.</summary>
    private protected abstract void Place();

    /// <summary>The solver's immovable stand-in for a collider that no body carries.</summary>
    private protected RigidBody PlaceSceneryTwin()
    {
        _sceneryTwin ??= Physics.World.CreateTwin();
        _sceneryTwin.Position = Transform.Position;
        _sceneryTwin.Orientation = Transform.Rotation;
        _sceneryTwin.Friction = Material?.Friction ?? 0f;
        _sceneryTwin.Restitution = Material?.Bounce ?? 0f;
        return _sceneryTwin;
    }

    private protected void DropSceneryTwin()
    {
        _sceneryTwin?.World.Remove(_sceneryTwin);
        _sceneryTwin = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        IsStale = true;
        if (IsLive) Physics.World.NoteNewcomer();
    }

    Body? FindCarrier()
    {
        for (var link = Transform; link is not null; link = link.Parent)
        {
            if (link.GameObject.OwnBody is { Enabled: true } body && (body.IsLive || !IsLive)) return body;
        }

        return null;
    }
}
