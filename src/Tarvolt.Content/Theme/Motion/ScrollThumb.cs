namespace Tarvolt.Content;

/// <summary>Shows along its parent which part of a scroll view's content is in sight, while some is not.</summary>
public sealed class ScrollThumb : Component
{
    protected override void OnAfterFrame()
    {
        var view = GetInParents<ScrollView>()!;
        int axis = view.Horizontal ? 0 : 1;
        bool scrolls = view.Range[axis] > 1;
        Require<Image>().Enabled = scrolls;
        if (!scrolls) return;

        float length = view.Viewport.Size[axis] / view.Content.Size[axis];
        float start = (view.Horizontal ? view.HorizontalPosition : view.VerticalPosition) * (1 - length);
        var rect = this.Rect();
        rect.AnchorMin = Vector2.Zero.WithElement(axis, Scalar.Clamp01(start));
        rect.AnchorMax = Vector2.One.WithElement(axis, Scalar.Clamp01(start + length));
    }
}
