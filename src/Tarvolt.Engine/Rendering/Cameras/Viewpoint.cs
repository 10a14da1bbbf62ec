namespace Tarvolt.Engine;

/// <summary>Where a picture is taken from and with what lens.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Takes what is visible to -1..1 on every axis.</summary>
    public Matrix4x4 WorldToClip => WorldToView * Projection;

    /// <param name="fieldOfView">From the bottom of the picture to its top, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1f / MathF.Tan(fieldOfView * 0.5f * Scalar.DegreesToRadians);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1f / (halfHeight * aspect),
        M22 = 1f / halfHeight,
        M33 = 2f / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1f,
    };
}
