namespace Tarvolt.Engine;

/// <summary>Where a canvas is drawn. Overlay and camera canvases both lie on the screen, above the whole scene.</summary>
public enum CanvasMode
{
    Overlay,
    Camera,
    World,
}

/// <summary>
/// The top of a tree of rectangles, or a switch within one: while it is disabled nothing below is drawn or hit.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is drawn later. It counts for a root canvas, and for a nested one that overrides sorting.</summary>
    public int SortOrder { get; set; }

    public bool OverrideSorting { get; set; }
    public CanvasMode Mode { get; set; }
    public Camera? Camera { get; set; }

    public Canvas Root => Outer?.Root ?? this;
    public bool IsRoot => Outer is null;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Transform.LocalScale.X;

    internal Canvas? Outer => Transform.Parent?.GameObject.GetInParents<Canvas>();

    /// <summary>Live, and so are all the canvases around it.</summary>
    internal bool IsShown => IsLive && (Outer?.IsShown ?? true);

    internal bool TakesPointers => Get<CanvasInput>() is { Enabled: true };

    protected override void OnEnable() => CanvasLayers.Add(this);

    protected override void OnDisable() => CanvasLayers.Remove(this);

    internal override void OnEnabledChanged() => MarkForLayout();
}
