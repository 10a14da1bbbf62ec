namespace Tarvolt.Engine;

/// <summary>The world's directions (+X right, +Y up, +Z forward) and vector arithmetic that survives zero inputs.</summary>
public static class Vector3Extensions
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction alone, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > ShortestDirection ? vector / length : Vector3.Zero;
            }
        }

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectedOn(Vector3 direction)
        {
            var unit = direction.Normalized;
            return unit * Vector3.Dot(vector, unit);
        }

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - vector.ProjectedOn(normal);

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Blends direction along an arc and length along a line.</summary>
        public static Vector3 BlendArc(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero) return Vector3.Blend(from, to, t);
            var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Scalar.Blend(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            Trig.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}
