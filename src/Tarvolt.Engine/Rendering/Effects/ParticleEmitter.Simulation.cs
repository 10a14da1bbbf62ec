using System.Buffers;

namespace Tarvolt.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>A longer move in one frame is a teleport, and leaves no line of particles.</summary>
    const float LongestMove = 15f;
    const int RandomSeed = 1;

    static Random _random = new(RandomSeed);

    Particle[] _particles = [];
    int _count;
    float _owed;
    Vector3? _previousPosition;

    static ParticleEmitter() => Run.OnReset(() => _random = new Random(RandomSeed));

    /// <summary>
    /// An emitter holds room for its particles only while it is switched on, and takes it from a stock that all share: a
    /// pooled effect on its first outing then gets the room of one that has finished, rather than making its own mid-race.
    /// </summary>
    static ArrayPool<Particle> Rooms => ArrayPool<Particle>.Shared;

    /// <summary>The living particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    static float Signed() => _random.NextSingle() * 2f - 1f;

    void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        var placement = Transform.DrawMatrix;
        var moved = placement.Translation - (_previousPosition ?? placement.Translation);
        if (moved.LengthSquared() > LongestMove * LongestMove) moved = Vector3.Zero;
        _previousPosition = placement.Translation;

        Move(seconds);
        if (IsEmitting && _clock >= 0f) Emit(seconds, placement, moved);
    }

    void Move(float seconds)
    {
        var down = FollowsEmitter ? Transform.DirectionToLocal(Vector3.Down) : Vector3.Down;
        var fall = down * (Gravity * seconds);
        float slowing = MathF.Exp(-Drag * seconds);
        int kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            _particles[kept++] = particle;
        }

        _count = kept;
    }

    void Emit(float seconds, in Matrix4x4 placement, Vector3 moved)
    {
        Reserve();
        _owed += Rate * seconds + RatePerMetre * moved.Length();
        int steady = (int)_owed;
        _owed -= steady;
        int total = steady + (_burstIsDue ? Burst : 0);
        _burstIsDue = false;

        for (int i = 0; i < total && _count < Capacity; i++)
        {
            var particle = NewParticle();
            // A steady stream is spread over the frame, or a fast emitter would leave clumps.
            float earlier = i < steady ? 1f - (i + 1f) / steady : 0f;
            if (!FollowsEmitter)
            {
                particle.Position = Vector3.Transform(particle.Position, placement) - moved * earlier;
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, placement) + moved * (InheritedVelocity / seconds);
                particle.Size *= ScaleOf(placement);
            }

            particle.Position += particle.Velocity * (earlier * seconds);
            _particles[_count++] = particle;
        }
    }

    /// <summary>Room for as many as the capacity, keeping those alive.</summary>
    void Reserve()
    {
        if (_particles.Length >= Capacity) return;
        var room = Rooms.Rent(Capacity);
        Particles.CopyTo(room);
        GiveBack();
        _particles = room;
    }

    void GiveBack()
    {
        if (_particles.Length > 0) Rooms.Return(_particles);
        _particles = [];
    }

    /// <summary>In the emitter's own space.</summary>
    Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        var outwards = new Vector3(cos, sin, 0f);
        // Even in the cosine is even over the sphere.
        float along = new Spread(Cosine(Cone.Min), Cosine(Cone.Max)).Draw(_random);
        var direction = outwards * MathF.Sqrt(Math.Max(1f - along * along, 0f)) + Vector3.Forward * along;
        return new Particle
        {
            Position = outwards * Radius.Draw(_random) + new Vector3(Signed(), Signed(), Signed()) * Box * 0.5f,
            Velocity = direction * Speed.Draw(_random),
            Color = Color.Blend(StartColor, OtherStartColor ?? StartColor, _random.NextSingle()),
            Size = Size.Draw(_random),
            Lifetime = Math.Max(Lifetime.Draw(_random), 1e-3f),
            Angle = Angle.Draw(_random) * Scalar.DegreesToRadians,
            Spin = Spin.Draw(_random) * Scalar.DegreesToRadians,
            Axis = Vector3.Normalize(outwards + Vector3.Forward * Signed()),
        };

        static float Cosine(float degrees) => MathF.Cos(degrees * Scalar.DegreesToRadians);
    }
}
