namespace Tarvolt.Game;

/// <summary>Ground of several kinds painted over each other. A wheel feels the one that is strongest beneath it.</summary>
public sealed class TerrainSurface : GroundSurface
{
    static readonly GroundSurfacePreset Unpainted = new();

    public TerrainLayers terDat = new();

    /// <summary>One for each layer; layers beyond the list share its last.</summary>
    public List<GroundSurfacePreset> groundSurfaces = [];

    float[,,] _terrainAlphamap = new float[1, 1, 0];

    /// <summary>Call after repainting the terrain.</summary>
    public void UpdateAlphamaps() => _terrainAlphamap = (float[,,])terDat.weights.Clone();

    public override GroundSurfacePreset GetProps(Vector3 pos) => GetDominantGroundSurfaceAtPoint(pos);

    public GroundSurfacePreset GetDominantGroundSurfaceAtPoint(Vector3 pos)
    {
        var offset = pos - Transform.Position;
        int row = (int)(Scalar.Fraction(0f, terDat.size.Z, offset.Z) * (_terrainAlphamap.GetLength(0) - 1));
        int column = (int)(Scalar.Fraction(0f, terDat.size.X, offset.X) * (_terrainAlphamap.GetLength(1) - 1));

        var dominant = Unpainted;
        float heaviest = 0f;
        for (int layer = 0; layer < _terrainAlphamap.GetLength(2) && groundSurfaces.Count > 0; layer++)
        {
            if (_terrainAlphamap[row, column, layer] <= heaviest) continue;
            heaviest = _terrainAlphamap[row, column, layer];
            dominant = groundSurfaces[Math.Min(layer, groundSurfaces.Count - 1)];
        }

        return dominant;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateAlphamaps();
    }
}
