/*
 * Lines children up along one axis and aligns or stretches them across the other. Arrange first
 * measures the children that keep their own length, then shares what is left among the growing
 * ones by weight, placing each child as it goes. ContentSize uses the same Measure but counts
 * growing children too, since a fitter needs the length that holds them all.
 */
namespace Tarvolt.Engine;

/// <summary>Puts the children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set => SetForLayout(ref field, value, withChildren: true); }
    public float Spacing { get; set => SetForLayout(ref field, value, withChildren: true); }

    public override Vector2 ContentSize => Measure(withGrowing: true, out _) + Padding.Total;

    int Along => Vertical ? 1 : 0;
    int Across => 1 - Along;

    /// <summary>
    /// A child without a LayoutItem keeps its size on both axes. Along the stack, true implies a
    /// positive Grow, so Arrange never divides by zero shares.
    /// </summary>
    internal override bool Sizes(LayoutRect child, int axis) =>
        child.Get<LayoutItem>() is { Ignore: false } item && (axis == Along ? item.Grow > 0 : item.Stretch);

    internal override void Arrange()
    {
        var room = Room;
        var alignment = Align.Fraction();
        float spare = room.Size[Along] - Measure(withGrowing: false, out float shares)[Along];
        // Growing children use up the spare length, so alignment along the stack only matters
        // without them.
        float used = shares > 0 ? 0 : spare * (Vertical ? 1 - alignment.Y : alignment.X);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child) continue;
            var size = child.Size;
            // In a row 300 wide with spacing 10, a fixed child of 100 and two with Grow 1 and 3
            // leave 300 - 120 = 180, shared as 45 and 135.
            if (Sizes(child, Along)) size[Along] = Math.Max(0, spare) * child.Require<LayoutItem>().Grow / shares;
            if (Sizes(child, Across)) size[Across] = room.Size[Across];
            if (size != child.Size) child.Size = size;

            var corner = room.Min + (room.Size - size) * alignment;
            // Replaces the aligned value on this axis; y points up, so a column counts down from
            // the top edge.
            corner[Along] = Vertical ? room.Max.Y - used - size.Y : room.Min.X + used;
            child.PutCornerAt(corner);
            used += size[Along] + Spacing;
        }
    }

    Vector2 Measure(bool withGrowing, out float shares)
    {
        var total = Vector2.Zero;
        int count = 0;
        shares = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child) continue;
            bool grows = Sizes(child, Along);
            if (grows) shares += child.Require<LayoutItem>().Grow;
            if (!grows || withGrowing) total[Along] += OwnLength(child, Along);
            total[Across] = Math.Max(total[Across], OwnLength(child, Across));
            count++;
        }

        total[Along] += Spacing * Math.Max(0, count - 1);
        return total;
    }

    /// <summary>A length that this group hands out says nothing of what the child needs, but the child's fitter does.</summary>
    float OwnLength(LayoutRect child, int axis)
    {
        if (!Sizes(child, axis)) return child.Size[axis];
        return child.Get<SizeFitter>() is { } fitter && fitter.Fits(axis) ? fitter.WantedSize[axis] : 0;
    }
}
