namespace Tarvolt.Desktop;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, and a texture or a mesh goes to the device when first drawn,
/// which would stall the frame of a weapon's first use. So when a scene or a quality level begins, one frame draws a
/// triangle of no size with every kind of material, and with every material in the pools' stock, which is all that a race
/// can spawn.
/// </summary>
sealed class ShaderWarmUp
{
    static readonly Mesh Nothing = new() { Positions = [Vector3.Zero], Indices = [0, 0, 0] };
    static readonly Texture Tiled = PlainTexture.Of(Color.Clear);

    static readonly Material[] Kinds =
    [
        Material.Lit(),
        Material.Lit(texture: Tiled),
        Material.Unlit(),
        Material.Unlit(texture: Tiled),
        Material.Transparent(texture: Tiled),
        Material.Transparent(texture: EffectTextures.SoftDisc),
        Material.Additive(texture: Tiled),
        Material.Additive(texture: EffectTextures.SoftDisc),
    ];

    (int Load, int Quality) _warmedFor;

    /// <summary>One renderer for each material, among those that this quality level draws.</summary>
    static IEnumerable<Renderer> InStock() => Scenes.FindAll<ObjectPool>()
        .SelectMany(pool => pool.GetAllInChildren<Renderer>(includeInactive: true))
        .Where(renderer => renderer.MinQuality <= Quality.Level).DistinctBy(renderer => renderer.Material);

    /// <summary>True when it did, as a scene or a quality level began.</summary>
    public bool AddIfDue(List<Drawable> drawables, MeshCache meshes)
    {
        // The first scene has no cover to hide the wait, and nothing in it that a stall could spoil.
        if (Scenes.LoadCount <= 1 || _warmedFor == (Scenes.LoadCount, Quality.Level)) return false;
        if (Camera.Main is not { } camera) return false;
        _warmedFor = (Scenes.LoadCount, Quality.Level);

        var aroundCamera = new Bounds(camera.Transform.DrawPosition, new Vector3(camera.FarClip));
        int layer = BitOperations.TrailingZeroCount(camera.Layers.Bits);
        var speck = meshes.CopyOf(Nothing);
        foreach (var material in Kinds)
            drawables.Add(new Drawable(material, material.Properties, aroundCamera) { Mesh = speck, Layer = layer });
        foreach (var renderer in InStock())
        {
            if (renderer is MeshRenderer { Mesh: { TriangleCount: > 0 } mesh }) meshes.CopyOf(mesh);
            drawables.Add(new Drawable(renderer.Material, renderer.Overrides, aroundCamera) { Mesh = speck, Layer = layer });
        }

        return true;
    }
}
