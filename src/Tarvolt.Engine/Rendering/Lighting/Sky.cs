namespace Tarvolt.Engine;

/// <summary>What lies behind everything: a gradient with a sun, clouds and stars.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2C7FE8);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>Below the horizon; null carries the horizon's colour on.</summary>
    public Color? Below { get; init; }

    /// <summary>The radius of the sun's or moon's disc in degrees; 0 for none.</summary>
    public float SunSize { get; init; } = 2.1f;
    public Color SunColor { get; init; } = Color.Hex(0xFFEFC0);

    /// <summary>Null puts the disc where the light comes from. A low disc can so be in view while shadows stay short.</summary>
    public Vector3? ToSun { get; init; }

    /// <summary>0..1.</summary>
    public float CloudCover { get; init; } = 0.6f;
    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0xBCD3F2);

    /// <summary>Their brightness, 0..1.</summary>
    public float Stars { get; init; }
}
