/*
 * Supplies the physics and tyre marks of off-road ground: cars slide on both surfaces, and grass
 * slows them more (0.68) than sand (0.85).
 */
namespace Tarvolt.Content;

/// <summary>The slow surfaces beside the road.</summary>
static class LooseGround
{
    public static GroundSurfacePreset Sand() => new()
    {
        speed = 0.85f,
        friction = 0.9f,
        alwaysSlide = true,
        tireSnd = KartSounds.SandSkid,
        tireMarkMaterial = Marks(0x9A5A26),
    };

    public static GroundSurfacePreset Grass() => new()
    {
        speed = 0.68f,
        friction = 0.9f,
        alwaysSlide = true,
        tireSnd = KartSounds.GrassSkid,
        tireMarkMaterial = Marks(0x2F6A24),
    };

    /// <summary>
    /// Marks lie flat on the ground, so the depth bias keeps them from flickering against it.
    /// </summary>
    static Material Marks(uint rgb) => Material.Transparent(Color.Hex(rgb, 0.5f)) with { DepthBias = 0.08f, Order = -20 };
}
