namespace Tarvolt.Game;

/// <summary>The size of a kart, and how its frame follows the ground.</summary>
public sealed class KartDimensionsPreset : KartPreset
{
    public float rotationRateFactor;
    public float minRotationRate;
    public float maxRotationRate;
    public float visualRotationRate;
    public float airFlattenRate;
    public float frontLength;
    public float backLength;
    public float sideWidth;
    public Vector3 cornerCastSize;
    public Vector3 cornerCastOffset;
    public bool oneCornerCastPerFrame;
    public float cornerCastDistance;
    public float spinRate;
    public float spinHeight;
}
