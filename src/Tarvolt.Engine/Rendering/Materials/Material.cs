namespace Tarvolt.Engine;

/// <summary>How a surface looks: its vertex colours times this colour times this texture, then light and fog.</summary>
public sealed record Material
{
    public const string ColorProperty = "_Color";

    /// <summary>Lit and white, which leaves the look to the mesh's own colours and finishes.</summary>
    public static readonly Material Plain = Lit();

    readonly HashSet<string> _keywords = [];

    public Material() { }

    // Used by `with`, so that a variation never shares the named values of the material that it came from.
    Material(Material other)
    {
        _keywords = [.. other._keywords];
        Properties = new MaterialProperties();
        Properties.CopyFrom(other.Properties);
        (Blend, IsCarPaint, TwoSided, Order) = (other.Blend, other.IsCarPaint, other.TwoSided, other.Order);
        (Texture, Tiling, Offset, Scroll) = (other.Texture, other.Tiling, other.Offset, other.Scroll);
        (SelfLit, Glow, Gloss, Rim) = (other.SelfLit, other.Glow, other.Gloss, other.Rim);
        (Reflectivity, Fog, DepthBias) = (other.Reflectivity, other.Fog, other.DepthBias);
    }

    public MaterialProperties Properties { get; } = new();
    public BlendMode Blend { get; init; }

    /// <summary>Shaded in layers from the values named in <see cref="PaintProperty"/>.</summary>
    public bool IsCarPaint { get; private init; }

    public Color Color
    {
        get => Properties.GetColor(ColorProperty, Color.White);
        set => Properties.Set(ColorProperty, value);
    }

    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Texture repeats added to the offset each second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>0 is lit by the scene; 1 shows its colours as they are.</summary>
    public float SelfLit { get; set; }

    /// <summary>How much it blooms, 0..1. Transparent surfaces never do.</summary>
    public float Glow { get; set; }

    public float Gloss { get; set; }

    /// <summary>How much of the rim light its outline catches. A blended surface also clears towards its middle.</summary>
    public float Rim { get; set; }

    /// <summary>How much of the scene's <see cref="PlanarReflection"/> it shows.</summary>
    public float Reflectivity { get; set; }

    /// <summary>Below 1 it shows through the fog, as a skyline should.</summary>
    public float Fog { get; set; } = 1f;

    /// <summary>Metres by which it wins the depth test, so that a marking lying on a surface does not flicker.</summary>
    public float DepthBias { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>The order of the land beneath everything, which is drawn after all other opaque surfaces.</summary>
    public const int LandOrder = 1;

    /// <summary>
    /// Blended surfaces are drawn by order, then from far to near. What lies on the ground goes below 0. Opaque surfaces
    /// above 0 are drawn after the others, so that only what shows of them is shaded.
    /// </summary>
    public int Order { get; set; }

    public static Material Lit(Color? color = null, Texture? texture = null) =>
        new() { Color = color ?? Color.White, Texture = texture };

    public static Material Unlit(Color? color = null, Texture? texture = null) => Lit(color, texture) with { SelfLit = 1f };

    public static Material Emissive(Color? color = null, Texture? texture = null) => Unlit(color, texture) with { Glow = 1f };

    /// <summary>Unlit and two-sided; with <see cref="SelfLit"/> at 0 it is glass or water.</summary>
    public static Material Transparent(Color? color = null, Texture? texture = null) =>
        Unlit(color, texture) with { Blend = BlendMode.Transparent, TwoSided = true };

    public static Material Additive(Color? color = null, Texture? texture = null) =>
        Transparent(color, texture) with { Blend = BlendMode.Additive, Glow = 0.5f };

    public static Material CarPaint(Color color) => new() { Color = color, IsCarPaint = true };

    public Material Copy() => this with { };

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on) _keywords.Add(keyword);
        else _keywords.Remove(keyword);
    }

    // A material can change, so it is only ever equal to itself.
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Properties.GetHashCode();
}
