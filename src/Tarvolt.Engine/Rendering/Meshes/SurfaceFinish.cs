namespace Tarvolt.Engine;

/// <summary>How one vertex takes light, so that a single mesh can hold lamps, glass and rubber together.</summary>
/// <param name="Glow">1 shines by itself and blooms.</param>
/// <param name="Gloss">1 mirrors the sky and the sun.</param>
public readonly record struct SurfaceFinish(float Glow, float Gloss);
