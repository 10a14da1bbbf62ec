/*
 * Sets width, height or both from the measured content, clamped, but leaves an axis alone where an
 * enabled group on the parent already decides it, so that the two do not overwrite each other in
 * turn.
 */
namespace Tarvolt.Engine;

/// <summary>Sizes its rectangle to its layout group's children, or else to its graphic.</summary>
public sealed class SizeFitter : Component
{
    public bool FitWidth { get; set => SetForLayout(ref field, value); }
    public bool FitHeight { get; set => SetForLayout(ref field, value); }
    public Vector2 MinSize { get; set => SetForLayout(ref field, value); }
    public Vector2 MaxSize { get; set => SetForLayout(ref field, value); } = Vector2.PositiveInfinity;

    internal Vector2 WantedSize =>
        Vector2.Clamp(Get<LayoutGroup>()?.ContentSize ?? Get<Graphic>()?.PreferredSize ?? Vector2.Zero, MinSize, MaxSize);

    internal bool Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    internal void Fit()
    {
        if (!FitWidth && !FitHeight) return;
        var rect = this.Rect();
        var outer = rect.Parent?.Get<LayoutGroup>() is { Enabled: true } group ? group : null;
        // Measured before the width changes, so a height that depends on it, as in a grid without
        // fixed columns, settles in Layout's next pass.
        var wanted = WantedSize;
        if (FitWidth && outer?.Sizes(rect, 0) != true) rect.Width = wanted.X;
        if (FitHeight && outer?.Sizes(rect, 1) != true) rect.Height = wanted.Y;
    }

    internal override void OnEnabledChanged() => MarkForLayout();
}
