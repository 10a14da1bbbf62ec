/*
 * Turns the living particles that the simulation keeps into a bounding box and into quads or mesh
 * copies, changing none of them. Positions are in the emitter's space when FollowsEmitter is set
 * and in world space otherwise, so both steps apply the draw matrix only in the first case. Size
 * and colour are worked out afresh on each write from the birth values and the particle's
 * progress.
 */
namespace Tarvolt.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>A particle fades as the camera comes within this many of its sizes, where it would fill the screen.</summary>
    const float NearFadeStart = 1.6f, NearFadeEnd = 0.8f;

    /// <summary>A solid one cannot fade, so it shrinks: to this share of its distance beyond a margin in metres.</summary>
    const float LargestSolid = 0.33f, SolidMargin = 2f;

    public override bool HasGeometry => _count > 0;

    public override Bounds Bounds
    {
        get
        {
            if (_count == 0) return new Bounds(Transform.DrawPosition, Vector3.Zero);
            var shape = Mesh?.Bounds ?? new Bounds(Vector3.Zero, new Vector3(1f, 1f, 0f));
            // Growth below 1 counts as 1, since such a particle is largest at birth.
            float reach = Math.Max(Growth, 1f) * (shape.Center.Length() + shape.Extents.Length());
            float stretch = Facing == ParticleFacing.Motion ? Stretch : 0f;
            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (ref readonly var particle in Particles)
            {
                var extents = new Vector3(particle.Size * reach) + Vector3.Abs(particle.Velocity) * stretch;
                min = Vector3.Min(min, particle.Position - extents);
                max = Vector3.Max(max, particle.Position + extents);
            }

            var box = Bounds.Between(min, max);
            return FollowsEmitter ? box.Transformed(Transform.DrawMatrix) : box;
        }
    }

    public override void WriteGeometry(GeometryBuffer geometry, in Viewpoint view)
    {
        var toWorld = FollowsEmitter ? Transform.DrawMatrix : Matrix4x4.Identity;
        float scale = ScaleOf(toWorld);
        var turn = Facing == ParticleFacing.Emitter || Mesh is not null ? Transform.DrawRotation : view.Rotation;
        var (right, up) = (turn * Vector3.Right, turn * Vector3.Up);
        foreach (ref readonly var particle in Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            float size = SizeOf(particle) * scale;
            var color = particle.Color * ColorOverLife.At(particle.Progress);
            var toEye = view.Position - centre;
            if (Mesh is not null)
            {
                // At 5 metres the cap is (5 - 2) * 0.33 = 0.99; from 2 metres inwards it is zero
                // or less, and the particle is skipped.
                if (Material.Blend == BlendMode.Opaque) size = Math.Min(size, (toEye.Length() - SolidMargin) * LargestSolid);
                if (size <= 0f) continue;
                var tumble = turn * Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle);
                var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(tumble);
                geometry.AddMesh(Mesh, placement with { Translation = centre }, color);
                continue;
            }

            // At size 1 the picture is gone at 0.8 metres and full from 1.6. Those square to the
            // emitter keep their opacity.
            if (Facing != ParticleFacing.Emitter)
                color = color with { A = color.A * Scalar.Fraction(NearFadeEnd * size, NearFadeStart * size, toEye.Length()) };
            if (color.A <= 0f) continue;

            if (Facing == ParticleFacing.Motion)
            {
                var motion = Vector3.TransformNormal(particle.Velocity, toWorld);
                var side = Vector3.Cross(toEye, motion).Normalized;
                // Size 0.2 at 10 metres a second with a stretch of 0.04 is drawn 0.2 + 0.4 = 0.6
                // long.
                geometry.AddQuad(centre, side * (size * 0.5f), (motion.Normalized * size + motion * Stretch) * 0.5f, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle);
                float half = size * 0.5f;
                geometry.AddQuad(centre, (right * cos + up * sin) * half, (up * cos - right * sin) * half, color);
            }
        }
    }

    /// <summary>
    /// Measures the first row only, so an uneven scale counts by its X axis.
    /// </summary>
    static float ScaleOf(in Matrix4x4 placement) => placement[0].AsVector3().Length();

    float SizeOf(in Particle particle)
    {
        float t = particle.Progress;
        // Halfway through life, a growth of 3 is 0.75 done, 2.5 times the birth size; a growth of
        // 0 is 0.25 done, leaving 0.75.
        return particle.Size * Scalar.Blend(1f, Growth, Growth > 1f ? t * (2f - t) : t * t);
    }
}
