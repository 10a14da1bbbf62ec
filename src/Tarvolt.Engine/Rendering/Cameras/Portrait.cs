namespace Tarvolt.Engine;

/// <summary>
/// A picture of a model on a see-through background, framed to fill the texture. It is taken once, when it is first shown,
/// with as many pixels as it covers where the screen shows it largest.
/// </summary>
public sealed class Portrait : Texture
{
    const float FieldOfView = 24f;

    // Like the catalogue that makes the portraits, this lasts for the whole process.
    static readonly HashSet<Shape> ShapesMade = [];

    static Portrait() => Run.OnReset(() => TakeAllInOneFrame = false);

    readonly Func<GameObject?> _build;
    readonly Shape _shape;

    /// <param name="build">Makes the model. It is taken apart again before any of its hooks has run.</param>
    /// <param name="width">With <paramref name="height"/>, the natural size of its sprite, in canvas units.</param>
    /// <param name="widest">
    /// The widest, in canvas units, that any screen shows it; by default its natural width. Its pixels follow from this
    /// and the size of the screen, so that it is taken no larger than it is ever seen.
    /// </param>
    public Portrait(string name, Func<GameObject?> build, int width = 256, int height = 256, float widest = 0)
        : base(width, height)
    {
        Name = name;
        Repeats = false;
        _build = build;
        _shape = new Shape(widest > 0 ? widest : width, (float)height / width);
        lock (ShapesMade) ShapesMade.Add(_shape);
    }

    /// <summary>The pixels that it is taken with on the screen as it is now.</summary>
    public (int Width, int Height) Pixels => _shape.Pixels;

    /// <summary>
    /// The sizes in pixels of every kind of portrait made so far, on the screen as it is now, so that the renderer can get
    /// ready for each in good time.
    /// </summary>
    public static (int Width, int Height)[] Sizes
    {
        get
        {
            lock (ShapesMade) return [.. ShapesMade.Select(shape => shape.Pixels).Distinct()];
        }
    }

    /// <summary>
    /// While set, as behind a loading cover where a long frame is not seen, the renderer takes every portrait that is wanted
    /// in one frame, rather than a few a frame, and so saves the frames in between.
    /// </summary>
    public static bool TakeAllInOneFrame { get; set; }

    /// <summary>Whether the renderer holds the picture: set once it is taken, and cleared when the renderer lets it go.</summary>
    public bool IsTaken { get; set; }

    /// <summary>Degrees around the model: 0 looks at its front (+Z), 90 at its right side (+X).</summary>
    public float Yaw { get; init; } = 40f;

    /// <summary>Degrees above the model.</summary>
    public float Pitch { get; init; } = 18f;

    /// <summary>The share of the picture left free on each side.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The model's visible meshes at their finest level of detail.</summary>
    public List<PlacedMesh> CollectMeshes()
    {
        using var hooksHeldBack = Construction.Begin();
        if (_build() is not { } model) return [];
        List<PlacedMesh> meshes =
        [
            .. from renderer in model.GetAllInChildren<MeshRenderer>()
               where renderer is { Enabled: true, MinDistance: 0f, Mesh.TriangleCount: > 0 }
               select new PlacedMesh(renderer.Mesh!, renderer.Material, renderer.Overrides, renderer.Transform.LocalToWorld),
        ];
        model.DestroyNow();
        return meshes;
    }

    /// <summary>The view in which the meshes just fill the picture.</summary>
    public Viewpoint Frame(IReadOnlyList<PlacedMesh> meshes)
    {
        Vector3[] points = [.. from part in meshes from at in part.Mesh.Positions select Vector3.Transform(at, part.Placement)];
        var box = Bounds.Around(points);
        float radius = Math.Max(box.Extents.Length(), 0.01f);
        float distance = radius / MathF.Sin(FieldOfView * 0.5f * Scalar.DegreesToRadians);
        var rotation = Quaternion.Euler(Pitch, Yaw + 180f, 0f);
        var lens = Viewpoint.Perspective(FieldOfView, (float)Width / Height, distance - 1.5f * radius, distance + 1.5f * radius);
        var wide = new Viewpoint(box.Center - rotation * Vector3.Forward * distance, rotation, lens);

        // The wide view holds the model from any side; crop it to the outline from this one.
        var toClip = wide.WorldToClip;
        var outline = Bounds.Around([.. points.Select(at => Vector4.Transform(at, toClip)).Select(at => at.AsVector3() / at.W)]);
        float zoom = (1f - 2f * Margin) / Math.Max(Math.Max(outline.Extents.X, outline.Extents.Y), 1e-4f);
        var crop = Matrix4x4.CreateTranslation(-outline.Center.X, -outline.Center.Y, 0f) * Matrix4x4.CreateScale(zoom, zoom, 1f);
        return wide with { Projection = lens * crop };
    }

    /// <param name="Widest">In canvas units.</param>
    /// <param name="Aspect">Height over width.</param>
    readonly record struct Shape(float Widest, float Aspect)
    {
        public (int Width, int Height) Pixels
        {
            get
            {
                int width = Math.Max((int)MathF.Ceiling(Widest * CanvasScaler.ScaleOn(Display.Size)), 1);
                return (width, Math.Max((int)MathF.Round(width * Aspect), 1));
            }
        }
    }
}
