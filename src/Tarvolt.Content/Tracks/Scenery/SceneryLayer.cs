namespace Tarvolt.Content;

/// <summary>Scenery that is drawn alike. What a layer holds is merged into one mesh for each square cell of the ground.</summary>
sealed record SceneryLayer(string Name, Material Material)
{
    /// <summary>What stands near enough to the road to shade it.</summary>
    /// <remarks>
    /// Far off, a chunk of props covers a few hundred pixels and still holds over a thousand triangles, so there it is
    /// drawn from copies whose details under 0.8 m, about four pixels at that distance, have melted away.
    /// </remarks>
    public static SceneryLayer Props { get; } = new("Props", Material.Plain)
    {
        CastsShadow = true,
        CellSize = 50,
        MaxDistance = 300,
        FarFrom = 120,
        FarCoarseness = 0.8,
    };

    /// <summary>Small things that are not missed from afar.</summary>
    public static SceneryLayer Details { get; } = new("Details", Material.Plain)
    {
        CastsShadow = true,
        CellSize = 45,
        MaxDistance = 150
    };

    /// <summary>Large things that are seen from all round the track.</summary>
    public static SceneryLayer Landmarks { get; } = new("Landmarks", Material.Plain) { CastsShadow = true, CellSize = 60 };

    public static SceneryLayer Skyline { get; } = new("Skyline", Material.Plain with { Fog = 0.72f }) { CellSize = 500 };

    /// <summary>Kerbs and whatever else lies flat and untextured.</summary>
    public static SceneryLayer Trim { get; } = new("Trim", Material.Plain) { MaxDistance = 300 };

    /// <summary>Paint on the road.</summary>
    public static SceneryLayer Markings { get; } = new("Markings",
        Material.Plain with { DepthBias = 0.03f })
    { MaxDistance = 170 };

    /// <summary>What lies on top of the paint.</summary>
    public static SceneryLayer Decals { get; } = new("Decals", Material.Plain with { DepthBias = 0.06f }) { MaxDistance = 220 };

    public bool CastsShadow { get; init; }
    public float CellSize { get; init; } = 100;
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>From this distance on, a chunk is drawn from coarser copies of its models.</summary>
    public float FarFrom { get; init; } = float.PositiveInfinity;

    /// <summary>The shortest edge, in metres, that the coarser copies keep.</summary>
    public double FarCoarseness { get; init; }
}
