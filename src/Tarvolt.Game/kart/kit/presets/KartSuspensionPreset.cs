/*
 * Groups the spring and ground-stick fields, and starts springForce at 50 in place of the untuned
 * kart's value.
 */
namespace Tarvolt.Game;

/// <summary>How a kart rides on its springs.</summary>
public sealed class KartSuspensionPreset : KartPreset
{
    public float springForce;
    public float springDampening;
    public float springDampVelMin;
    public float springDampVelMax;
    public float compressionSpringFactor;
    public float groundStickForce;
    public float groundStickCompression;

    public KartSuspensionPreset() => springForce = 50f;
}
