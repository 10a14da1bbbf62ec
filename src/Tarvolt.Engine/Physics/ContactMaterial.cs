namespace Tarvolt.Engine;

/// <summary>
/// How a solid slides and rebounds. Of two that touch, the larger friction and the larger bounce (0..1)
/// count.
/// </summary>
public sealed record ContactMaterial(float Friction, float Bounce = 0f);
