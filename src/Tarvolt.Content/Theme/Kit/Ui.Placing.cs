namespace Tarvolt.Content;

// Size and place. Whatever is pinned, docked or filling floats: a row or column around it makes no room for it.
public static partial class Ui
{
    public static GameObject Sized(this GameObject node, float width, float height) => node.Wide(width).Tall(height);

    public static GameObject Wide(this GameObject node, float width) => node.Resized(0, width);

    public static GameObject Tall(this GameObject node, float height) => node.Resized(1, height);

    /// <summary>For something that is as large as its content: the least that it may be.</summary>
    public static GameObject AtLeast(this GameObject node, float width, float height = 0) =>
        node.Having<SizeFitter>(fitter => fitter.MinSize = new Vector2(width, height));

    /// <summary>
    /// Pins to a place of the parent. An offset is a margin from an edge, or from the middle rightwards and up.
    /// </summary>
    public static GameObject At(this GameObject node, Align place, float x = 0, float y = 0)
    {
        var rect = node.Rect();
        var fraction = place.Fraction();
        rect.Pin(fraction, new Vector2(fraction.X == 1 ? -x : x, fraction.Y == 1 ? -y : y));

        // A fixed size can keep its pivot in the middle, so that it pulses on the spot and things fly to its centre.
        var fitter = node.Get<SizeFitter>();
        var pivot = new Vector2(
            fitter is { FitWidth: true } ? fraction.X : 0.5f, fitter is { FitHeight: true } ? fraction.Y : 0.5f);
        return node.Pivoted(pivot).Floating();
    }

    /// <summary>
    /// Pins, centred across, at a share of the parent's height down from its top; the pivot's height says which part of
    /// the node lies there. What must line up with the world goes so: the camera keeps its height of view at any window
    /// shape, while the canvas grows taller at 4:3.
    /// </summary>
    public static GameObject AtShareDown(this GameObject node, float share, float pivotHeight)
    {
        var rect = node.Rect();
        rect.Pin(new Vector2(0.5f, 1 - share), Vector2.Zero);
        rect.Pivot = new Vector2(0.5f, pivotHeight);
        return node.Floating();
    }

    /// <summary>Covers the parent, less an inset.</summary>
    public static GameObject Fill(this GameObject node, Edges inset = default)
    {
        node.Rect().Stretch(inset);
        return node.Unfitted(0).Unfitted(1).Floating();
    }

    public static GameObject Fill(this GameObject node, float left, float top, float right, float bottom) =>
        node.Fill(new Edges(left, top, right, bottom));

    /// <summary>A strip along the whole of one side of the parent: top, bottom, left or right.</summary>
    public static GameObject Dock(this GameObject node, Align side, float thickness, Edges inset = default)
    {
        int axis = side is Align.Left or Align.Right ? 0 : 1;
        float end = side.Fraction()[axis];
        float start = end == 0 ? inset.Lower[axis] : -inset.Upper[axis] - thickness;
        var rect = node.Fill().Rect();
        rect.AnchorMin = Vector2.Zero.WithElement(axis, end);
        rect.AnchorMax = Vector2.One.WithElement(axis, end);
        rect.SetOffsets(inset.Lower.WithElement(axis, start), (-inset.Upper).WithElement(axis, start + thickness));
        return node;
    }

    /// <summary>Moves the point that it turns and scales about, and nothing else.</summary>
    public static GameObject Pivoted(this GameObject node, Vector2 pivot)
    {
        var rect = node.Rect();
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot;
        rect.SetOffsets(min, max);
        return node;
    }

    /// <summary>Takes a share of the length that is left in its row or column.</summary>
    public static GameObject Grow(this GameObject node, float share = 1) =>
        node.Having<LayoutItem>(item => (item.Grow, item.Ignore) = (share, false));

    /// <summary>Takes the whole width of its column, or the whole height of its row.</summary>
    public static GameObject Stretch(this GameObject node) =>
        node.Having<LayoutItem>(item => (item.Stretch, item.Ignore) = (true, false));

    /// <summary>Sets the gap between the children of a row, column, grid or list.</summary>
    public static GameObject Spaced(this GameObject node, float gap)
    {
        node.Get<StackLayout>()?.Spacing = gap;
        node.Get<GridLayout>()?.Spacing = new Vector2(gap);
        node.Get<RecyclingView>()?.Spacing = new Vector2(gap);
        return node;
    }

    public static GameObject Padded(this GameObject node, Edges padding)
    {
        node.Get<LayoutGroup>()?.Padding = padding;
        node.Get<RecyclingView>()?.Padding = padding;
        return node;
    }

    public static GameObject Padded(this GameObject node, float horizontal, float vertical) =>
        node.Padded(new Edges(horizontal, vertical));

    /// <summary>Where a text, or the children of a row, column or grid, stand within it.</summary>
    public static GameObject Aligned(this GameObject node, Align align)
    {
        node.Get<LayoutGroup>()?.Align = align;
        node.Get<Label>()?.Align = align;
        return node;
    }

    /// <summary>Anticlockwise.</summary>
    public static GameObject Turned(this GameObject node, float degrees)
    {
        node.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static GameObject Scaled(this GameObject node, float x, float? y = null)
    {
        node.Transform.LocalScale = new Vector3(x, y ?? x, 1);
        return node;
    }

    static GameObject Floating(this GameObject node) => node.Having<LayoutItem>(item => item.Ignore = true);

    static GameObject Resized(this GameObject node, int axis, float length)
    {
        // What is already pinned keeps its margin.
        var rect = node.Rect();
        var growth = Vector2.Zero.WithElement(axis, length - rect.Size[axis]);
        rect.ExtraSize += growth;
        rect.AnchoredPosition += growth * (rect.Pivot - (rect.AnchorMin + rect.AnchorMax) / 2);
        return node.Unfitted(axis);
    }

    static GameObject Unfitted(this GameObject node, int axis)
    {
        if (axis == 0) node.Get<SizeFitter>()?.FitWidth = false;
        else node.Get<SizeFitter>()?.FitHeight = false;
        return node;
    }
}
