using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>Sets the device up to draw a drawable: its program, blending, culling, textures and uniforms.</summary>
sealed class MaterialBinder(GraphicsDevice device)
{
    readonly GL _gl = device.Gl;
    readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];
    ShaderProgram? _program;
    Material? _material;

    public void Begin(in View view)
    {
        Forget();
        device.Bind(TextureSlot.ShadowMap, view.Shadows?.Texture ?? 0);
        device.Bind(TextureSlot.Reflection, view.Reflection);
    }

    /// <summary>Call when something else has changed the device's state.</summary>
    public void Forget() => (_program, _material) = (null, null);

    public void Bind(in Drawable drawable, in View view)
    {
        var material = drawable.Material;
        var program = ProgramFor(FeaturesOf(drawable, view));
        if (program != _program) program.Use();
        if (program != _program || material != _material) BindMaterial(program, material, view);
        (_program, _material) = (program, material);

        // A mirroring scale turns every triangle over.
        bool flipped = view.IsFlipped != drawable.Placement.GetDeterminant() < 0f;
        _gl.FrontFace(flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("uModel", drawable.Placement);
        program.Set("uColor", drawable.Overrides.GetColor(Material.ColorProperty, material.Color));
        if (material.IsCarPaint) new PaintUniforms(material, drawable.Overrides).Bind(program, device);
    }

    static ShaderFeatures FeaturesOf(in Drawable drawable, in View view)
    {
        var material = drawable.Material;
        if (material.Blend != BlendMode.Opaque) return ShaderFeatures.Blended | ShaderFeatures.Textured;

        // A car keeps one program near and far: a change would stall a frame, and a distant car has few pixels to save on.
        bool shadowed = material.SelfLit < 1f && view.Shadows is { } shadows
            && (material.IsCarPaint || shadows.Volume.Touches(drawable.Bounds));
        var features = shadowed ? ShaderFeatures.Shadowed : ShaderFeatures.None;
        if (material.IsCarPaint && PaintUniforms.IsLayered(material)) features |= ShaderFeatures.Layered;
        if (material.IsCarPaint) return features | ShaderFeatures.Paint;

        // A mirror without a picture reads white, which leaves its colour as it is: the few mirrors of a scene then share
        // one program, and the driver holds about a megabyte for each.
        bool reflective = material.Reflectivity > 0f && view.Reflection != 0;
        if (material.Texture is not null || reflective) features |= ShaderFeatures.Textured;
        return reflective ? features | ShaderFeatures.Reflective : features;
    }

    ShaderProgram ProgramFor(ShaderFeatures features)
    {
        if (_programs.TryGetValue(features, out var program)) return program;
        string name = features.HasFlag(ShaderFeatures.Paint) ? "paint" : "surface";
        program = new ShaderProgram(_gl, $"{name}.vert", $"{name}.frag", features.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        for (int unit = 0; unit < TextureSlot.Samplers.Length; unit++) program.Set(TextureSlot.Samplers[unit], unit);
        return _programs[features] = program;
    }

    void BindMaterial(ShaderProgram program, Material material, in View view)
    {
        if (material.Blend != _material?.Blend) BindBlending(material.Blend, view.IsCutOut);
        _gl.Switch(EnableCap.CullFace, !material.TwoSided);

        // Light that is added fades to nothing in the fog, not to the fog's colour.
        bool additive = material.Blend == BlendMode.Additive;
        var fog = additive ? Color.Black : view.Lighting.Sky.Horizon;
        program.Set("uFog", fog with { A = view.Lighting.FogStrength * material.Fog });
        if (material.IsCarPaint) return;

        var scrolled = material.Scroll * Time.Now;
        var offset = material.Offset + scrolled - Vector2.Truncate(scrolled);
        program.Set("uUvTransform", new Vector4(material.Tiling, offset.X, offset.Y));
        program.Set("uSurface", new Vector4(material.SelfLit, material.Glow, material.Gloss, material.Rim));
        program.Set("uDepthBias", material.DepthBias);
        program.Set("uReflectivity", material.Reflectivity);
        program.Set("uAlphaScale", !additive ? 1f : view.IsCutOut ? 0f : material.Glow);
        device.Bind(TextureSlot.Main, device.Textures.HandleOf(material.Texture));
    }

    void BindBlending(BlendMode blend, bool alphaIsCoverage)
    {
        _gl.Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        _gl.DepthMask(blend == BlendMode.Opaque);
        if (blend == BlendMode.Additive)
        {
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        }
        else
        {
            // Where alpha holds glow, a transparent surface dims the glow behind it and adds none.
            _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha,
                alphaIsCoverage ? BlendingFactor.One : BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
