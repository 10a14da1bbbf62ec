/*
 * Adds direction and clamped blending to Vector2, leaning on the 3D code.
 */
namespace Tarvolt.Engine;

/// <summary>The two-dimensional counterparts of <see cref="Vector3Extensions"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        // Lengths up to 1e-5 give zero, so nothing divides by zero.
        public Vector2 Normalized => new Vector3(vector, 0f).Normalized.XY;

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }
}
