namespace Tarvolt.Content;

/// <summary>The middle of the road at some distance along the lap, how the road lies there, and how wide it is.</summary>
/// <param name="Right">From kerb to kerb, leaning with the banking.</param>
public readonly record struct RoadPose(float Distance, Vector3 Position, Vector3 Forward, Vector3 Right, float HalfWidth)
{
    public Vector3 Up => Vector3.Normalize(Vector3.Cross(Forward, Right));

    /// <summary>Faces along the road and leans with it.</summary>
    public Quaternion Rotation => Quaternion.Looking(Forward, Up);

    /// <summary>Faces along the road and stands upright.</summary>
    public Quaternion Heading => Quaternion.Looking(Forward with { Y = 0 });

    /// <summary>Lays a model on the road here.</summary>
    public Matrix4x4 Placement => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>A point so many metres right of the middle, and straight above the road's plane.</summary>
    public Vector3 Point(double right, double above = 0) => Position + Right * (float)right + Vector3.Up * (float)above;

    public static RoadPose Blend(RoadPose from, RoadPose to, float t) => new(
        float.Lerp(from.Distance, to.Distance, t),
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Forward, to.Forward, t).Normalized,
        Vector3.Lerp(from.Right, to.Right, t).Normalized,
        float.Lerp(from.HalfWidth, to.HalfWidth, t));
}
