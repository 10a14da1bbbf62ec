namespace Tarvolt.Game;

/// <summary>How a kart's wheels find the ground.</summary>
public sealed class KartWheelsPreset : KartPreset
{
    public LayerMask wheelCastMask;
    public int maxWheelCastHits;
    public bool oneWheelCastPerFrame;
    public float groundNormalSmoothRate;
}
