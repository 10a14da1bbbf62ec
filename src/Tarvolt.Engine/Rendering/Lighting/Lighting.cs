namespace Tarvolt.Engine;

/// <summary>The light, air and sky of a place. A white surface shows ambient plus sun, so keep their sum near 1.2.</summary>
public sealed record Lighting
{
    /// <summary>A clear day.</summary>
    public static readonly Lighting Default = new();

    /// <summary>Neutral light from above the left shoulder of a camera that looks along +Z.</summary>
    public static readonly Lighting Studio = new()
    {
        ToSun = Towards(heading: -140f, elevation: 48f),
        SunColor = new Color(0.62f, 0.59f, 0.53f),
        SkyAmbient = new Color(0.64f, 0.67f, 0.76f),
        GroundAmbient = new Color(0.46f, 0.44f, 0.48f),
        RimColor = new Color(0.42f, 0.5f, 0.62f),
        FogStrength = 0f,
        ShadowDistance = 16f,
        Sky = new Sky { Zenith = Color.Hex(0x8FB4F0), Horizon = Color.Hex(0xF2F6FF), CloudCover = 0f },
    };

    static Lighting() => Run.OnReset(() => Current = Default);

    /// <summary>Set by a scene as it is built; back to the default when the scene ends.</summary>
    public static Lighting Current { get; set; } = Default;

    public Vector3 ToSun { get; init; } = Towards(heading: -130f, elevation: 45f);
    public Color SunColor { get; init; } = new(0.62f, 0.55f, 0.42f);

    /// <summary>What lights an upward face in the shade.</summary>
    public Color SkyAmbient { get; init; } = new(0.55f, 0.61f, 0.75f);
    public Color GroundAmbient { get; init; } = new(0.46f, 0.42f, 0.42f);

    /// <summary>Caught by the outline of cars, and of materials that ask for it.</summary>
    public Color RimColor { get; init; } = new(0.3f, 0.36f, 0.45f);

    public float FogStart { get; init; } = 60f;
    public float FogEnd { get; init; } = 600f;

    /// <summary>How much the fog hides at its end, 0..1. It has the colour of the horizon.</summary>
    public float FogStrength { get; init; } = 1f;

    /// <summary>How far ahead of the camera sun shadows reach: the shorter, the sharper. 0 turns them off.</summary>
    public float ShadowDistance { get; init; } = 74f;

    public Sky Sky { get; init; } = new();

    /// <summary>The direction of a point in the sky: degrees from +Z towards +X, and above the horizon.</summary>
    public static Vector3 Towards(float heading, float elevation) => Quaternion.Euler(-elevation, heading, 0f) * Vector3.Forward;
}
