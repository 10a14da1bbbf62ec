namespace Tarvolt.Desktop;

/// <summary>What the passes need to know of one renderer, worked out once a frame. It has a mesh or an effect.</summary>
readonly record struct Drawable(Material Material, MaterialProperties Overrides, Bounds Bounds)
{
    public GpuMesh? Mesh { get; init; }
    public EffectRenderer? Effect { get; init; }
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    public int Layer { get; init; }
    public float MinDistance { get; init; }
    public float MaxDistance { get; init; } = float.PositiveInfinity;
    public bool CastsShadow { get; init; }

    public static Drawable Of(in PlacedMesh part, MeshCache meshes) =>
        new(part.Material, part.Overrides, part.Mesh.Bounds.Transformed(part.Placement))
        {
            Mesh = meshes.CopyOf(part.Mesh),
            Placement = part.Placement,
        };

    /// <summary>Everything in the scene that could be drawn. Its meshes and textures go to the device now, seen or not.</summary>
    public static void Collect(List<Drawable> drawables, GraphicsDevice device)
    {
        drawables.Clear();
        foreach (var renderer in Renderer.Live)
        {
            if (renderer.MinQuality > Quality.Level) continue;
            if (MainTextureOf(renderer) is { } texture) device.Textures.HandleOf(texture);
            if (ShapeOf(renderer, device.Meshes) is not { } shape) continue;
            drawables.Add(shape with
            {
                Layer = renderer.GameObject.Layer,
                MinDistance = renderer.MinDistance,
                MaxDistance = renderer.MaxDistance,
            });
        }
    }

    /// <summary>Whether the view draws its layer and its level of detail, and it would come to more than a speck.</summary>
    public bool IsWantedBy(in View view, out float distance)
    {
        distance = Bounds.DistanceTo(view.Eye);
        return view.Layers.Contains(Layer) && distance >= MinDistance && distance < MaxDistance
            && Bounds.Size.Length() >= distance * view.SmallestAngle;
    }

    static Texture? MainTextureOf(Renderer renderer) => renderer.Material.IsCarPaint
        ? new PaintUniforms(renderer.Material, renderer.Overrides).DecalPicture
        : renderer.Material.Texture;

    static Drawable? ShapeOf(Renderer renderer, MeshCache meshes) => renderer switch
    {
        MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } solid =>
            Of(new PlacedMesh(mesh, solid.Material, solid.Overrides, solid.Transform.DrawMatrix), meshes) with
            {
                CastsShadow = solid.CastsShadow && solid.Material.Blend == BlendMode.Opaque,
            },
        EffectRenderer { HasGeometry: true } effect => new(effect.Material, effect.Overrides, effect.Bounds) { Effect = effect },
        _ => null,
    };
}
