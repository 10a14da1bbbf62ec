namespace Tarvolt.Game;

/// <summary>
/// How a piece of terrain is painted: the weight, 0..1, of each layer over a grid of rows (z) and columns
/// (x).
/// </summary>
public sealed class TerrainLayers : Asset
{
    /// <summary>It reaches from its object's position along +x and +z.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>By row, column and layer.</summary>
    public float[,,] weights = new float[1, 1, 0];
}
