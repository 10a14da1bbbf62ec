namespace Tarvolt.Engine;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, the texture's top leading: sparks, rain, speed lines.</summary>
    Motion,

    /// <summary>Square to the emitter's forward axis: shock waves and ripples.</summary>
    Emitter,
}
