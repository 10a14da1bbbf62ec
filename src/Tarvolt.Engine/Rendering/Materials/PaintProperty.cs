namespace Tarvolt.Engine;

/// <summary>The names that car paint reads from its material and its renderer's overrides.</summary>
public static class PaintProperty
{
    public const string Color = Material.ColorProperty;
    public const string Metallic = "_Metallic";
    public const string Smoothness = "_Glossiness";

    /// <summary>The colour that the paint turns to where it is seen edge-on.</summary>
    public const string SecondColor = "_SecondaryPaint";
    public const string SecondColorStrength = "_FresnelScale";
    public const string SecondColorExponent = "_FresnelPaintExponent";

    public const string DecalKeyword = "DECALS";
    public const string Decal = "_1Decal";
    public const string DecalColor = "_1DecalColor";

    /// <summary>The car fills the screen, so its decal is needed at full size.</summary>
    public const string CloseUpKeyword = "CLOSE_UP";

    public const string FlakesKeyword = "FLAKES";
    public const string FlakesMask = "_FlakesMask";
    public const string FlakesNormal = "_FlakesNormal";
    public const string FlakesMetallic = "_FlakesMetallic";
    public const string FlakesSmoothness = "_FlakesSmoothness";

    /// <summary>Repeats of the flake textures in a metre.</summary>
    public const string FlakesSize = "_FlakesSize";

    /// <summary>Metres from the camera at which the flakes have faded out.</summary>
    public const string FlakesDistance = "_FlakesDistance";

    public const string ClearCoatKeyword = "REF";
    public const string ClearCoatSmoothness = "_ClearCoatSmoothness";

    /// <summary>A picture of a mirror ball, reflected in place of the sky.</summary>
    public const string ReflectionPicture = "_ReflectionCubeMap";
    public const string ReflectionColor = "_ReflectionColor";

    /// <summary>Scales the whole reflection.</summary>
    public const string ReflectionIntensity = "_ReflectionIntensity";

    /// <summary>The share of the edge-on reflection that remains head-on.</summary>
    public const string ReflectionStrength = "_ReflectionStrength";
    public const string ReflectionExponent = "_ReflectionExponent";
    public const string ReflectionBlur = "_ReflectionBlur";
    public const string BumpMap = "_BumpMap";
    public const string BumpScale = "_BumpScale";
}
