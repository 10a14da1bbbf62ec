namespace Tarvolt.Game;

/// <summary>Turns a floating label to face the way the camera faces and, if asked to, keeps its apparent size.</summary>
public sealed class BillboardHelper : Component
{
    public bool autoUpdate = true;
    public bool useBackDirection;
    public bool useScaleDistance;

    /// <summary>Whether distance changes the object's scale, or the size of its rectangles.</summary>
    public bool isLocalScale;

    /// <summary>The distance at which the size is 1, for each axis.</summary>
    public Vector2 adjustScale = Vector2.One;

    public Vector2 rectScale = Vector2.One;

    /// <summary>Minimum and maximum.</summary>
    public Vector2 clampScaleX = Vector2.One;

    /// <inheritdoc cref="clampScaleX"/>
    public Vector2 clampScaleY = Vector2.One;

    Transform? _camTransform;
    LayoutRect? _rect;
    LayoutRect[] _rectChilds = [];

    protected override void OnCreate()
    {
        _camTransform = Scenes.FindTagged(GameTag.MainCamera)?.Transform;
        _rect = Get<WorldText>() is null ? Get<LayoutRect>() : null;
        _rectChilds = [.. Transform.Children
            .Where(child => child.GameObject.Get<Label>() is null)
            .Select(child => child.GameObject.Get<LayoutRect>())
            .OfType<LayoutRect>()];
    }

    protected override void OnAfterFrame()
    {
        if (!autoUpdate || !_camTransform.Exists()) return;
        var view = _camTransform.DrawRotation;
        Transform.Rotation = useBackDirection ? view * Quaternion.Around(Vector3.Up, 180f) : view;
        if (useScaleDistance && _rect is not null)
            Resize(_rect, Vector3.Dot(Transform.DrawPosition - _camTransform.DrawPosition, view * Vector3.Forward));
    }

    void Resize(LayoutRect rect, float depth)
    {
        var size = new Vector2(
            Scalar.Clamp(depth / adjustScale.X, clampScaleX.X, clampScaleX.Y),
            Scalar.Clamp(depth / adjustScale.Y, clampScaleY.X, clampScaleY.Y));
        if (isLocalScale)
        {
            Transform.LocalScale = new Vector3(-size.X, size.Y, 1f);
            return;
        }

        rect.ExtraSize = size * rectScale;
        foreach (var child in _rectChilds) child.ExtraSize = rect.ExtraSize;
    }
}
