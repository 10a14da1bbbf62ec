/*
 * Stands for one face of a mesh in the solver, solid to rays from its front only. The ray test
 * works in the mesh's own frame, while WorldNormal turns the normal by the body for ImpactFinder,
 * which skips faces that a solid moves away from.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>One triangle of a mesh collider.</summary>
sealed class MeshTriangle(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    /// <summary>Without this margin a ray that lands exactly on a shared edge misses both triangles.</summary>
    const float EdgeMargin = 1e-4f;

    public Collider Collider => collider;
    public Vector3 WorldNormal => JVector.Transform(Mesh.Indices[Index].Normal, RigidBody.Orientation);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var triangle = Mesh.Indices[Index];
        Vector3 corner = Mesh.Vertices[triangle.IndexA];
        Vector3 sideB = (Vector3)Mesh.Vertices[triangle.IndexB] - corner;
        Vector3 sideC = (Vector3)Mesh.Vertices[triangle.IndexC] - corner;
        var front = Vector3.Cross(sideB, sideC);
        float approach = -Vector3.Dot(front, direction);
        normal = triangle.Normal;
        lambda = 0f;
        // Zero means a ray along the plane or a triangle without area, and leaving here also keeps
        // the divisions below from dividing by zero.
        if (approach <= 0f) return false;

        var fromCorner = (Vector3)origin - corner;
        var across = Vector3.Cross(fromCorner, direction);
        // The hit is the corner plus these shares of the two sides. With sides (1,0,0) and (0,1,0)
        // from a corner at zero, a ray from (0.25,0.5,2) along (0,0,-1) gives 0.25, 0.5 and a
        // lambda of 2.
        float towardsB = Vector3.Dot(sideC, across) / approach;
        float towardsC = -Vector3.Dot(sideB, across) / approach;
        lambda = Vector3.Dot(fromCorner, front) / approach;
        return lambda >= 0f && towardsB >= -EdgeMargin && towardsC >= -EdgeMargin && towardsB + towardsC <= 1f + EdgeMargin;
    }
}
