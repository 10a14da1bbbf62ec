namespace Tarvolt.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the space that the emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle, Spin;

    /// <summary>What a mesh particle tumbles around.</summary>
    public Vector3 Axis;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
