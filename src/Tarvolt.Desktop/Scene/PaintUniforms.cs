/*
 * Each paint value is looked up by name, in the overrides first and then in the material, limited
 * where it needs to be, and packed with others into a uniform. Bind sends the base and decal
 * values for any paint, and those for flakes and clear coat only when the paint is layered.
 * Keywords are read from the material alone, so overrides can change a feature's values but can't
 * switch it on.
 */
using static Tarvolt.Engine.PaintProperty;

namespace Tarvolt.Desktop;

/// <summary>Turns a body's named paint values into the uniforms of paint.frag.</summary>
readonly struct PaintUniforms(Material material, MaterialProperties overrides)
{
    /// <summary>A normal map that tilts nothing.</summary>
    static readonly Texture Level = PlainTexture.Of(new Engine.Color(0.5f, 0.5f, 1f));

    public Texture? DecalPicture => Picture(DecalKeyword, Decal) is not { } decal ? null
        : material.HasKeyword(CloseUpKeyword) ? decal : decal.Smaller ?? decal;

    public static bool IsLayered(Material paint) => paint.HasKeyword(FlakesKeyword) || paint.HasKeyword(ClearCoatKeyword);

    public void Bind(ShaderProgram program, GraphicsDevice device)
    {
        program.Set("uSecondColor", Tint(SecondColor));
        program.Set("uBase", new Vector4(
            Share(Metallic, 0.1f), Share(Smoothness, 0.75f), Number(SecondColorStrength, 0f), Exponent(SecondColorExponent)));

        var decal = DecalPicture;
        // The tint's own alpha is dropped: A only tells whether there is a decal.
        program.Set("uDecalColor", Tint(DecalColor) with { A = decal is null ? 0f : 1f });
        device.Bind(TextureSlot.Main, device.Textures.HandleOf(decal));

        if (!IsLayered(material)) return;
        BindFlakes(program, device);
        BindClearCoat(program, device);
    }

    void BindFlakes(ShaderProgram program, GraphicsDevice device)
    {
        // Paint with only a clear coat comes here too, and gets a reach of 0, no mask and the
        // level normal map.
        float reach = material.HasKeyword(FlakesKeyword) ? Number(FlakesDistance, 20f) : 0f;
        program.Set("uFlakes", new Vector4(
            Share(FlakesMetallic, 0.5f), Share(FlakesSmoothness, 0.5f), Number(FlakesSize, 1f), reach));
        device.Bind(TextureSlot.FlakeMask, device.Textures.HandleOf(Picture(FlakesKeyword, FlakesMask)));
        device.Bind(TextureSlot.FlakeNormal, device.Textures.HandleOf(Picture(FlakesKeyword, FlakesNormal) ?? Level));
    }

    void BindClearCoat(ShaderProgram program, GraphicsDevice device)
    {
        float edgeOn = Share(ReflectionIntensity, 0.7f);
        // The second part is a share of the third, so it can't exceed it: by default 0.7 * 0.25 =
        // 0.175 against 0.7.
        var coat = new Vector4(
            Share(ClearCoatSmoothness, 0.9f), edgeOn * Share(ReflectionStrength, 0.25f), edgeOn, Exponent(ReflectionExponent));
        // Without the keyword both strengths are 0, and the exponent is a harmless 1.
        program.Set("uCoat", material.HasKeyword(ClearCoatKeyword) ? coat : Vector4.UnitW);
        program.Set("uCoatColor", Tint(ReflectionColor) with { A = Share(ReflectionBlur, 0f) });

        var bump = Picture(ClearCoatKeyword, BumpMap);
        var surroundings = Picture(ClearCoatKeyword, ReflectionPicture);
        program.Set("uCoatMaps", new Vector2(bump is null ? 0f : Number(BumpScale, 1f), surroundings is null ? 0f : 1f));
        device.Bind(TextureSlot.Bump, device.Textures.HandleOf(bump));
        device.Bind(TextureSlot.Surroundings, device.Textures.HandleOf(surroundings));
    }

    /// <summary>
    /// Chosen name by name, so overrides that hold one value leave the rest to the material.
    /// </summary>
    MaterialProperties Holder(string name) => overrides.Has(name) ? overrides : material.Properties;

    float Number(string name, float fallback) => Holder(name).GetNumber(name, fallback);

    float Share(string name, float fallback) => Scalar.Clamp01(Number(name, fallback));

    /// <summary>
    /// A missing value gives 3; zero or less gives 0.01, as GLSL's pow is undefined for a zero base
    /// without a positive exponent.
    /// </summary>
    float Exponent(string name) => Math.Max(Number(name, 3f), 0.01f);

    Engine.Color Tint(string name) => Holder(name).GetColor(name, Engine.Color.White);

    Texture? Picture(string keyword, string name) => material.HasKeyword(keyword) ? Holder(name).GetTexture(name) : null;
}
