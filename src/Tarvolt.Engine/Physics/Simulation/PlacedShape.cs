/*
 * Wraps a collider's primitive so that it can sit off-centre and turned within a body. Each query
 * is carried into the primitive's frame by undoing Offset and Turn, answered there, and carried
 * back.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>A convex collider within its body's frame, where a script may move and turn it from step to step.</summary>
sealed class PlacedShape(ConvexCollider collider) : RigidBodyShape, IColliderShape
{
    readonly RigidBodyShape _primitive = collider.Primitive;

    public Collider Collider => collider;
    public JVector Offset { get; set; }
    public JQuaternion Turn { get; set; } = JQuaternion.Identity;

    public override void GetCenter(out JVector point) => point = Offset;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction is only turned, never shifted. For a ball of radius 0.5 at offset (0,1,0),
        // asking upwards finds (0,0.5,0) in its own frame and (0,1.5,0) in the body's.
        _primitive.SupportMap(JVector.ConjugatedTransform(direction, Turn), out var support);
        result = JVector.Transform(support, Turn) + Offset;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        _primitive.CalculateBoundingBox(orientation * Turn, position + JVector.Transform(Offset, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var from = JVector.ConjugatedTransform(origin - Offset, Turn);
        // Turning keeps lengths, so lambda holds in both frames and only the normal has to be
        // turned back.
        bool hit = _primitive.LocalRayCast(from, JVector.ConjugatedTransform(direction, Turn), out normal, out lambda);
        normal = JVector.Transform(normal, Turn);
        return hit;
    }
}
