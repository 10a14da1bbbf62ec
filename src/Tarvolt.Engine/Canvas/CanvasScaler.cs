namespace Tarvolt.Engine;

/// <summary>Makes a root canvas cover the screen, at the largest scale that leaves it at least the reference size.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 DefaultResolution = new(1280, 720);

    public Vector2 ReferenceResolution { get; set; } = DefaultResolution;

    protected override void OnCreate() => Fit();

    internal override void OnAttached() => Fit();

    /// <summary>The scale of a root canvas of the default reference size on a screen of so many pixels.</summary>
    public static float ScaleOn(Vector2 screen) => ScaleOn(screen, DefaultResolution);

    static float ScaleOn(Vector2 screen, Vector2 reference)
    {
        var ratio = screen / reference;
        return Math.Min(ratio.X, ratio.Y);
    }

    internal void Fit()
    {
        if (Transform.Parent?.GameObject.GetInParents<Canvas>() is not null) return;
        float scale = ScaleOn(Display.Size, ReferenceResolution);
        this.Rect().Size = Display.Size / scale;
        Transform.LocalScale = new Vector3(scale);
        Transform.Position = new Vector3(Display.Size / 2, 0);
    }
}
