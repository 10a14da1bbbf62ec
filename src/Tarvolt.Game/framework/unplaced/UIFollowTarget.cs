namespace Tarvolt.Game;

/// <summary>Keeps an interface element over an object of the 3D world.</summary>
public sealed class UIFollowTarget : Component
{
    public Transform? target;

    /// <summary>The nearest canvas above the element unless set.</summary>
    public Canvas? canvas;

    public Vector3 offset;

    (Transform? Target, Vector3 Point, Viewpoint View) _lastPlacement;

    public CanvasMode CanvasRenderMode => canvas?.Mode ?? CanvasMode.World;

    /// <summary>Where a point of the world appears, in the canvas's units and measured from its centre.</summary>
    public static Vector3 GetScreenPosition(Vector3 targetPos, Canvas canvas, Camera cam) =>
        new(canvas.Rect().Size * (cam.WorldToViewport(targetPos).XY - new Vector2(0.5f)), 0f);

    public void SetFollowTarget(Transform? newTarget)
    {
        target = newTarget;
        Follow();
    }

    /// <summary>The element stays where it is.</summary>
    public void ForgetTarget() => target = null;

    protected override void OnFrame() => Follow();

    void Follow()
    {
        canvas ??= GetInParents<Canvas>();
        if (!target.Exists() || !canvas.Exists() || Camera.Main is not { } camera) return;

        var point = target.DrawPosition + offset;
        if (_lastPlacement == (target, point, camera.Viewpoint)) return;
        _lastPlacement = (target, point, camera.Viewpoint);

        if (CanvasRenderMode == CanvasMode.Camera) Transform.LocalPosition = GetScreenPosition(point, canvas, camera);
        else Transform.Position = CanvasRenderMode == CanvasMode.Overlay ? camera.WorldToScreen(point) : point;
    }
}
