namespace Tarvolt.Desktop;

/// <summary>The texture unit of each sampler in the scene shaders.</summary>
static class TextureSlot
{
    public const int Main = 0, ShadowMap = 1, Reflection = 2, FlakeMask = 3, FlakeNormal = 4, Bump = 5, Surroundings = 6;

    /// <summary>The samplers' names, by unit.</summary>
    public static readonly string[] Samplers =
        ["uTexture", "uShadowMap", "uReflection", "uFlakeMask", "uFlakeNormal", "uBump", "uSurroundings"];
}
