namespace Tarvolt.Game;

/// <summary>
/// Goes on every root canvas: gives them one reference resolution and camera, and fits the child "SafeArea" to the part of
/// the screen that nothing covers. The first one registered watches the screen for all. Without a UI root it does nothing.
/// </summary>
public sealed class UICanvas : Component
{
    /// <summary>A change of size by no more pixels than this is not reported.</summary>
    const float SizeTolerance = 1f;

    static readonly List<UICanvas> Registered = [];
    static Vector2 _wantedReferenceResolution;
    static Camera? _wantedCanvasCamera;
    static (ScreenOrientation Orientation, Vector2 Size, Area SafeArea)? _lastSeen;

    /// <summary>The child named "SafeArea" unless set.</summary>
    public LayoutRect? safeAreaTransform;

    static UICanvas() => Run.OnReset(() =>
    {
        Registered.Clear();
        (_wantedReferenceResolution, _wantedCanvasCamera, _lastSeen, isLandscape) = (default, null, null, false);
        onOrientationChange = onResolutionChange = null;
    });

    public static event Action? onOrientationChange;
    public static event Action? onResolutionChange;

    /// <summary>False until the screen has first been turned.</summary>
    public static bool isLandscape { get; private set; }

    public static Vector2 GetReferenceResolution() => _wantedReferenceResolution;

    public static Vector2 CanvasSize() => Registered.FirstOrDefault()?.Rect().Size ?? Vector2.Zero;

    public static Vector2 SafeAreaSize() =>
        Registered.Find(static canvas => canvas.safeAreaTransform is not null)?.safeAreaTransform?.Size ?? CanvasSize();

    public static void SetAllReferenceResolutions(Vector2 newReferenceResolution)
    {
        if (newReferenceResolution == _wantedReferenceResolution) return;
        _wantedReferenceResolution = newReferenceResolution;
        foreach (var canvas in Registered) canvas.Get<CanvasScaler>()?.ReferenceResolution = newReferenceResolution;
    }

    /// <summary>Canvases that have a camera keep it.</summary>
    public static void SetAllCanvasCamera(Camera? cam)
    {
        _wantedCanvasCamera = cam;
        foreach (var canvas in Registered) canvas.UpdateCanvasCamera();
    }

    protected override void OnCreate()
    {
        if (UIManager.Existing is not { } root) return;
        Registered.Add(this);
        _wantedReferenceResolution = Get<CanvasScaler>()?.ReferenceResolution ?? _wantedReferenceResolution;
        _wantedCanvasCamera = root.UICamera;
        UpdateCanvasCamera();
        safeAreaTransform ??= Transform.Find("SafeArea")?.RectOrNull();
        _lastSeen ??= (Display.Orientation, Display.Size, Display.SafeArea);
    }

    protected override void OnStart()
    {
        if (Registered.Contains(this)) ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (Registered is not [var watcher, ..] || watcher != this || _lastSeen is not { } seen) return;
        var sizeChange = Vector2.Abs(Display.Size - seen.Size);
        bool resized = MathF.Max(sizeChange.X, sizeChange.Y) > SizeTolerance;
        _lastSeen = (Display.Orientation, resized ? Display.Size : seen.Size, Display.SafeArea);

        if (Display.Orientation != seen.Orientation) OrientationChanged();
        if (Display.SafeArea != seen.SafeArea) Registered.ForEach(static canvas => canvas.ApplySafeArea());
        if (resized) onResolutionChange?.Invoke();
        UpdateCanvasCamera();
    }

    protected override void OnDestroy() => Registered.Remove(this);

    static void OrientationChanged()
    {
        isLandscape = Display.Orientation == ScreenOrientation.Landscape;
        onOrientationChange?.Invoke();
    }

    void UpdateCanvasCamera()
    {
        if (Get<Canvas>() is { } canvas && !canvas.Camera.Exists()) canvas.Camera = _wantedCanvasCamera;
    }

    /// <summary>In landscape only the left and right insets count.</summary>
    void ApplySafeArea()
    {
        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        safeAreaTransform?.AnchorMin = isLandscape ? min with { Y = 0f } : min;
        safeAreaTransform?.AnchorMax = isLandscape ? max with { Y = 1f } : max;
    }
}
