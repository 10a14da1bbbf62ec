using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>A box, sphere or capsule: the colliders that can ride on a body or be triggers.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The solver refuses a shape with no thickness, which a scale tween passes through.</summary>
    private protected const float Thinnest = 0.002f;

    PlacedShape? _shape;
    Body? _solidOf;
    Vector3 _fittedScale;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector3 WorldCentre => Transform.PointToWorld(Centre);

    internal abstract RigidBodyShape Primitive { get; }
    internal Vector3 PlacedCentre { get; private set; }
    internal Quaternion PlacedRotation { get; private set; }

    /// <summary>Counts the times the primitive has been given a size, so that what was found with it can be kept.</summary>
    internal int Fittings { get; private set; }

    /// <summary>Of the largest ball that fits inside it, and of the smallest that holds it.</summary>
    internal float InnerRadius { get; private protected set; }

    internal float OuterRadius { get; private protected set; }

    /// <summary>The turn from the primitive's own axes to the object's.</summary>
    private protected virtual Quaternion Lie => Quaternion.Identity;

    internal override void LeaveSolver()
    {
        _shape?.RigidBody?.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
        _solidOf?.Solids.Remove(this);
        _solidOf?.NoteSolidsChanged();
        _solidOf = null;
    }

    /// <summary>Gives the primitive its size in the world.</summary>
    private protected abstract void Fit(Vector3 scale);

    private protected override void Place()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        bool refitted = IsStale || scale != _fittedScale;
        if (refitted)
        {
            _fittedScale = scale;
            Fit(scale);
            Fittings++;
            _solidOf?.NoteSolidsChanged();
        }

        PlacedCentre = WorldCentre;
        PlacedRotation = Transform.Rotation * Lie;
        Primitive.CalculateBoundingBox(PlacedRotation, PlacedCentre, out var box);
        WorldBox = box;

        if (IsTrigger) LeaveSolver();
        else PlaceInSolver(refitted);
    }

    void PlaceInSolver(bool refitted)
    {
        var twin = Carrier?.Twin ?? PlaceSceneryTwin();
        var frame = Carrier?.Transform ?? Transform;
        _shape ??= new PlacedShape(this);
        JVector offset = frame.DirectionToLocal(PlacedCentre - frame.Position);
        JQuaternion turn = Quaternion.Conjugate(frame.Rotation) * PlacedRotation;
        if (_shape.RigidBody is not null)
        {
            // The solver files a shape anew whenever it moves its body, and so does setting the body's pose. Only a
            // shape that changed within its body is news to it.
            if (!refitted && offset == _shape.Offset && turn == _shape.Turn) return;
            (_shape.Offset, _shape.Turn) = (offset, turn);
            Refile(twin.World.DynamicTree, refitted);
            return;
        }

        (_shape.Offset, _shape.Turn) = (offset, turn);
        twin.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        _solidOf = Carrier;
        _solidOf?.Solids.Add(this);
        _solidOf?.NoteSolidsChanged();
    }

    /// <summary>
    /// Filing a shape again walks the whole tree twice. One that still lies within the room the tree gave it keeps its
    /// place and its pairs, which is what the solver itself decides for the shapes that it moves.
    /// </summary>
    void Refile(DynamicTree tree, bool refitted)
    {
        IDynamicTreeProxy shape = _shape!;
        _shape!.UpdateWorldBoundingBox();
        if (!refitted && tree.Nodes[shape.NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox)) return;
        tree.Update(_shape);
    }
}
