namespace Tarvolt.Desktop;

/// <summary>Everything about one drawing of the scene but what is in it.</summary>
readonly record struct View(Viewpoint Viewpoint, Lighting Lighting, Vector2 PixelSize)
{
    /// <summary>What would be fewer pixels across than this is not drawn.</summary>
    const float SmallestPixels = 3f;

    public Matrix4x4 WorldToClip { get; init; } = Viewpoint.WorldToClip;
    public Vector3 Eye { get; init; } = Viewpoint.Position;
    public Vector3 Forward { get; init; } = Viewpoint.Forward;

    /// <summary>In radians; 0 without perspective.</summary>
    public float SmallestAngle { get; } =
        Viewpoint.Projection.M34 * SmallestPixels * 2f / (Viewpoint.Projection.M22 * PixelSize.Y);

    public LayerMask Layers { get; init; } = LayerMask.All;
    public CameraBackground Background { get; init; } = CameraBackground.Color;
    public Color BackgroundColor { get; init; }

    /// <summary>The picture is turned over, and with it the way that front faces wind.</summary>
    public bool IsFlipped { get; init; }

    /// <summary>Alpha holds coverage, for laying the picture over another. On the screen it holds glow.</summary>
    public bool IsCutOut { get; init; }

    /// <summary>It is what a mirror shows, which leaves out the mirror itself and all effects.</summary>
    public bool IsReflection { get; init; }

    public SunShadows? Shadows { get; init; }

    /// <summary>The texture that reflective materials show, or 0.</summary>
    public uint Reflection { get; init; }

    public static View Of(Camera camera) => new(camera.Viewpoint, camera.Lighting ?? Lighting.Current, camera.PixelSize)
    {
        Layers = camera.Layers,
        Background = camera.Background,
        BackgroundColor = camera.BackgroundColor,
    };

    /// <summary>The first view on a target has no earlier picture to keep.</summary>
    public View AsFirstOnTarget() =>
        Background == CameraBackground.Keep ? this with { Background = CameraBackground.Color } : this;

    /// <summary>Textures have their top row first, the other way up from the screen.</summary>
    public View ForTexture() =>
        this with { WorldToClip = WorldToClip * Matrix4x4.CreateScale(1f, -1f, 1f), IsFlipped = !IsFlipped, IsCutOut = true };
}
