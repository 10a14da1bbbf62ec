namespace Tarvolt.Engine;

/// <summary>Everything on the canvases as quads of four vertices, back to front, batched for a renderer.</summary>
public sealed partial class CanvasDrawList
{
    static readonly HashSet<Texture> TexturesToUpload = [];

    static CanvasDrawList() => Run.OnReset(TexturesToUpload.Clear);

    readonly Painter _painter;
    readonly List<Canvas> _layers = [];
    float _canvasScale;
    bool _inWorld;

    public CanvasDrawList() : this(warming: false)
    {
    }

    CanvasDrawList(bool warming) => _painter = new Painter { IsWarming = warming };

    public ReadOnlySpan<CanvasVertex> Vertices => _painter.Vertices;
    public ReadOnlySpan<CanvasBatch> Batches => _painter.Batches;

    static DrawStyle Plain => new() { Clip = new Area(Vector2.Zero, Display.Size) };

    /// <summary>
    /// Asks for the pictures of all that lies below an object, hidden or not, so that showing it later costs no frame.
    /// Textures are handed to the device only when asked for: they stay in memory, and most screens' are small.
    /// </summary>
    public static void Warm(GameObject root, bool withTextures = false)
    {
        if (!App.HasWindow) return;
        var list = new CanvasDrawList(warming: true) { _canvasScale = root.GetInParents<Canvas>()?.ScaleFactor ?? 1 };
        list.Draw(root.Transform, 1, Plain);
        if (withTextures) TexturesToUpload.UnionWith(list._painter.TexturesMet);
    }

    /// <summary>
    /// Asks for the textures of sprites that a screen not yet built will show, such as the portraits on its cards, which the
    /// renderer takes a few a frame.
    /// </summary>
    public static void Warm(IEnumerable<Sprite?> sprites)
    {
        if (!App.HasWindow) return;
        foreach (var sprite in sprites)
        {
            if (sprite?.Texture is { } texture) TexturesToUpload.Add(texture);
        }
    }

    /// <summary>
    /// The textures that warming was asked to upload since the last call. Uploading one, with its mipmaps, can take a software
    /// renderer longer than a frame, so the renderer takes them while the warming screen is still hidden.
    /// </summary>
    public static Texture[] TakeTexturesToUpload()
    {
        if (TexturesToUpload.Count == 0) return [];
        var textures = TexturesToUpload.ToArray();
        TexturesToUpload.Clear();
        return textures;
    }

    public void Rebuild()
    {
        SheetStore.DropAllIfOverBudget();
        _painter.Clear();
        DrawWorldTexts();
        CanvasLayers.Collect(_layers);
        foreach (var layer in _layers)
        {
            _inWorld = layer.Root.Mode == CanvasMode.World;
            _canvasScale = _inWorld ? 1 : layer.ScaleFactor;
            Draw(layer.Transform, CanvasGroup.Combined(layer.Transform.Parent).Alpha, Plain);
        }
    }

    void Draw(Transform node, float alpha, DrawStyle style)
    {
        Mask? mask = null;
        Graphic? graphic = null;
        var components = node.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled && !_painter.IsWarming) continue;
            switch (components[i])
            {
                case Graphic found: graphic = found; break;
                case Mask found: mask = found; break;
                case CanvasGroup group: alpha *= Scalar.Clamp01(group.Alpha); break;
                case GreyEffect grey: style = style with { Grey = Math.Max(style.Grey, grey.Amount) }; break;
                case ShineEffect shine:
                    style = style with { Shine = shine.BandOver(node.Rect().ScreenArea) ?? style.Shine };
                    break;
            }
        }

        if (alpha <= 0 && !_painter.IsWarming) return;
        if (graphic is not null) DrawGraphic(graphic, alpha, style);
        if (mask is not null) style = Masked(style, mask);
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (_painter.IsWarming || CanvasLayers.IsInParentsLayer(node.Child(i))) Draw(node.Child(i), alpha, style);
        }
    }

    void DrawGraphic(Graphic graphic, float alpha, in DrawStyle style)
    {
        var world = _inWorld ? graphic.Transform.DrawMatrix : graphic.Transform.LocalToWorld;
        var toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (_inWorld && !TryProject(world.Translation, world.X.AsVector3(), world.Y.AsVector3(), out toScreen)) return;
        _painter.Place(toScreen, _canvasScale);
        _painter.Alpha = alpha;
        _painter.Style = style;
        try
        {
            graphic.Draw(_painter, graphic.Rect().Area);
        }
        catch (Exception exception)
        {
            // A picture that cannot be made would otherwise fail again in every frame.
            graphic.Enabled = false;
            Log.Exception(exception);
        }
    }

    static DrawStyle Masked(DrawStyle style, Mask mask)
    {
        var area = mask.Rect().ScreenArea;
        style = style with { Clip = style.Clip.Intersect(area) };
        if (mask.CornerRadius <= 0) return style;
        return style with { RoundedMask = area, CornerRadius = mask.CornerRadius * Math.Abs(mask.Transform.WorldScale.X) };
    }
}
