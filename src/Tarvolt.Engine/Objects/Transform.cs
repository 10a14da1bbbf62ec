using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Where an object is: position, rotation and scale, relative to its parent and in the world.</summary>
public sealed partial class Transform : SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    Matrix4x4 _localToWorld;
    Quaternion _rotation;
    bool _worldIsStale = true;
    int _version;

    internal Transform(GameObject owner, Transform? parent)
    {
        GameObject = owner;
        Link(parent);
        SkipInterpolation();
    }

    public GameObject GameObject { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            RememberPosition(value);
            _localPosition = value;
            MarkMoved();
            Layout?.NoteMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            RememberRotation();

            // Rotations that are multiplied every step would otherwise drift away from unit length.
            _localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless an ancestor is scaled unevenly and this object is turned within it.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            RefreshWorld();
            return _version;
        }
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 PointToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.PointToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Turns about the object's own axes, by pitch, yaw and roll in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position) Rotation = Quaternion.Looking(point - Position, up);
    }

    public override string ToString() => Path;

    /// <summary>An axis that is scaled to nothing has no size to divide by, and is left as it is.</summary>
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);

    /// <summary>
    /// The turn's rows scaled, which is all that a scale matrix multiplied by it comes to: every transform is composed
    /// whenever it moves, and a whole multiplication costs many times more, above all before the runtime has recompiled
    /// it. The zero added is what each product's other terms add there, so a negative zero comes out positive as before.
    /// </summary>
    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new Matrix4x4(
            turn.M11 * scale.X + 0f, turn.M12 * scale.X + 0f, turn.M13 * scale.X + 0f, 0f,
            turn.M21 * scale.Y + 0f, turn.M22 * scale.Y + 0f, turn.M23 * scale.Y + 0f, 0f,
            turn.M31 * scale.Z + 0f, turn.M32 * scale.Z + 0f, turn.M33 * scale.Z + 0f, 0f,
            position.X, position.Y, position.Z, 1f);
    }

    void MarkMoved()
    {
        // A stale transform has only stale descendants.
        if (_worldIsStale) return;
        _worldIsStale = true;
        foreach (var child in CollectionsMarshal.AsSpan(_children)) child.MarkMoved();
    }

    void RefreshWorld()
    {
        if (!_worldIsStale) return;
        var local = Compose(_localPosition, _localRotation, _localScale);
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _worldIsStale = false;
        _version++;
    }
}
