namespace Tarvolt.Engine;

/// <summary>
/// Rotations in degrees. Positive yaw turns +Z towards +X, positive pitch is nose down, and yaw is the outermost
/// rotation. In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward, right = rotation * Vector3.Right, up = rotation * Vector3.Up;
                float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                float pitch = Trig.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? Trig.Atan2(-right.Z, right.X) : Trig.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0f : Trig.Atan2(right.Y, up.Y);
                return new Vector3(ToFullCircle(pitch), ToFullCircle(yaw), ToFullCircle(roll));
            }
        }

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.YawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        /// <summary>
        /// As <see cref="Quaternion.CreateFromYawPitchRoll"/>, in radians, but the same to the bit on every system; so are
        /// all the turns made here.
        /// </summary>
        public static Quaternion YawPitchRoll(float yaw, float pitch, float roll)
        {
            var (sinRoll, cosRoll) = Trig.SinCos(roll * 0.5f);
            var (sinPitch, cosPitch) = Trig.SinCos(pitch * 0.5f);
            var (sinYaw, cosYaw) = Trig.SinCos(yaw * 0.5f);
            return new Quaternion(
                cosYaw * sinPitch * cosRoll + sinYaw * cosPitch * sinRoll,
                sinYaw * cosPitch * cosRoll - cosYaw * sinPitch * sinRoll,
                cosYaw * cosPitch * sinRoll - sinYaw * sinPitch * cosRoll,
                cosYaw * cosPitch * cosRoll + sinYaw * sinPitch * sinRoll);
        }

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.AroundRadians(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>As <see cref="Quaternion.CreateFromAxisAngle"/>: the axis must be of unit length.</summary>
        public static Quaternion AroundRadians(Vector3 unitAxis, float radians)
        {
            var (sin, cos) = Trig.SinCos(radians * 0.5f);
            return new Quaternion(unitAxis * sin, cos);
        }

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Turns +Z to <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
            float dot = Vector3.Dot(a, b);
            if (dot > -0.999999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
            var axis = (MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).ProjectedOnPlane(a);
            return Quaternion.Around(axis, 180f);
        }

        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Slerp(from, to, Scalar.Clamp01(t)));

        /// <summary>Cheaper than <c>Blend</c>, but the turn is not at constant speed.</summary>
        public static Quaternion BlendLinear(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static float Angle(Quaternion a, Quaternion b) =>
            2f * Trig.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadiansToDegrees;

        public static Quaternion TurnTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            float angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees ? target : Quaternion.Blend(current, target, maxDegrees / angle);
        }
    }

    /// <summary>As <see cref="Quaternion.Slerp"/>, through the same steps.</summary>
    static Quaternion Slerp(Quaternion from, Quaternion to, float t)
    {
        const float NearlyParallel = 1f - 1e-6f;
        float cosine = Quaternion.Dot(from, to);
        float direction = cosine < 0f ? -1f : 1f;
        cosine *= direction;
        if (cosine > NearlyParallel) return from * (1f - t) + to * (direction * t);

        float angle = Trig.Acos(cosine), perSine = 1f / Trig.Sin(angle);
        return from * (Trig.Sin((1f - t) * angle) * perSine) + to * (direction * Trig.Sin(t * angle) * perSine);
    }

    static float ToFullCircle(float radians)
    {
        float degrees = radians * Scalar.RadiansToDegrees;

        // Rounding noise just below zero must not read as a full turn.
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
