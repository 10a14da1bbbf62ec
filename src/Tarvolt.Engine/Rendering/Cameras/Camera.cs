using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>
/// Looks along its object's forward axis and draws on the screen or into a texture. Viewport points run from (0, 0) at the
/// bottom left to (1, 1), screen points are the same in pixels, and the Z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> LiveCameras = [];

    static Camera() => Run.OnReset(LiveCameras.Clear);

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    public static ReadOnlySpan<Camera> Live => CollectionsMarshal.AsSpan(LiveCameras);

    /// <summary>The first camera that draws on the screen.</summary>
    public static Camera? Main => LiveCameras.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1500f;

    /// <summary>The layers that it draws.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A higher order draws later, over the others. Read when the camera is enabled.</summary>
    public int Order { get; set; }

    public CameraBackground Background { get; set; }

    /// <summary>May be see-through when there is a target.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Null draws on the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Null uses the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>
    /// Shows again the last picture that it drew on the screen rather than drawing the scene, as while a page comes in over
    /// the scene that it is about to cover. A camera that has not drawn since it began to hold draws once more first.
    /// </summary>
    public bool HoldsPicture { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The view as it is drawn this frame.</summary>
    public Viewpoint Viewpoint => new(Transform.DrawPosition, ViewRotation, Orthographic
        ? Viewpoint.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
        : Viewpoint.Perspective(FieldOfView, Aspect, NearClip, FarClip));

    Quaternion ViewRotation =>
        Get<CameraShake>() is { IsShaking: true } shake ? Transform.DrawRotation * shake.Tilt : Transform.DrawRotation;

    public bool Sees(in Bounds box) => new Frustum(Viewpoint.WorldToClip).Touches(box);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = Viewpoint;
        var local = Vector3.Transform(point, view.WorldToView);
        var halfSize = HalfSizeAt(local.Z == 0f ? float.Epsilon : local.Z);
        return new Vector3(local.XY / halfSize * 0.5f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Transform.DrawPosition + ViewRotation * local;
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    /// <summary>The line of sight through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, NearClip));
        return new Ray(origin, (ScreenToWorld(new Vector3(screenPoint, FarClip)) - origin).Normalized);
    }

    protected override void OnEnable() => LiveCameras.Insert(LiveCameras.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => LiveCameras.Remove(this);

    Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1f)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * 0.5f * Scalar.DegreesToRadians));
}
