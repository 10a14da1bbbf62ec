namespace Tarvolt.Engine;

/// <summary>
/// Sizes and places rectangles by their fitters and groups. Shown canvases get this at the end of every frame, but only
/// where something that layout reads has changed: a race's interface changes a few texts and bars in a frame, and nearly
/// every full pass over it would change nothing.
/// </summary>
public static class Layout
{
    /// <summary>A wrapped label's height follows from a width that a group hands down, so one pass may not settle it.</summary>
    const int MostPasses = 6;

    /// <summary>Counts every change of a rectangle's size; only differences matter.</summary>
    internal static int Resizes { get; set; }

    /// <summary>Lays out everything below a rectangle now, even what is hidden.</summary>
    public static void Rebuild(LayoutRect root) => Settle(root.Transform, shownOnly: false, everything: true);

    internal static void RebuildShown(LayoutRect root) => Settle(root.Transform, shownOnly: true, everything: false);

    /// <summary>
    /// Lays out every part of the shown canvases again, changed or not, as a frame did before it learnt to skip what
    /// stayed the same. It is a check: after any frame it should change nothing.
    /// </summary>
    public static void RebuildShownInFull() => CanvasLayers.RebuildLayouts(inFull: true);

    internal static void RebuildShownInFull(LayoutRect root) => Settle(root.Transform, shownOnly: true, everything: true);

    /// <summary>
    /// A part that nothing below has touched since its last visit would change nothing if visited, so a pass that goes
    /// only where marks lead ends as one over everything would. Each change marks its object and those above it (see
    /// <see cref="Transform.MarkForLayout"/>), and a visit clears its mark before the part's own changes can set it again.
    /// </summary>
    static void Settle(Transform root, bool shownOnly, bool everything)
    {
        for (int pass = 0; pass < MostPasses; pass++)
        {
            if (!everything && !IsDue(root)) return;
            int before = Resizes;
            Visit(root, shownOnly, everything);
            if (Resizes == before) return;
        }
    }

    /// <summary>A recycling view fills its items as they scroll into sight, which no mark tells of, so it is always due.</summary>
    static bool IsDue(Transform node) => node.NeedsLayout || (HoldsParts(node) && node.HoldsRecyclingView);

    /// <summary>Most of an interface is pictures and labels that nothing sizes, and a visit there would change nothing.</summary>
    static bool HoldsParts(Transform node)
    {
        if (node.HoldsLayoutParts is { } known) return known;
        bool holds = false, holdsView = false;
        foreach (var part in PartsOf(node))
        {
            holds |= part is not Canvas;
            holdsView |= part is RecyclingView;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            holds |= HoldsParts(child);
            holdsView |= child.HoldsRecyclingView;
        }

        node.HoldsRecyclingView = holdsView;
        node.HoldsLayoutParts = holds;
        return holds;
    }

    /// <summary>Picked out once, since shown canvases are visited in every frame and most of their components are no part.</summary>
    static Component[] PartsOf(Transform node) => node.OwnLayoutParts ??= [.. node.GameObject.Components.Where(IsPart)];

    static bool IsPart(Component component) => component is Canvas or LayoutGroup or SizeFitter or RecyclingView;

    static void Visit(Transform node, bool shownOnly, bool everything)
    {
        LayoutGroup? group = null;
        SizeFitter? fitter = null;
        var components = PartsOf(node);
        node.NeedsLayout = false;
        for (int i = 0; i < components.Length; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false } when shownOnly: return;
                case LayoutGroup { Enabled: true } found: group = found; break;
                case SizeFitter { Enabled: true } found: fitter = found; break;
                case RecyclingView { IsLive: true } view: Guarded.Call(static view => view.ShowVisibleItems(), view); break;
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if ((!shownOnly || child.GameObject.IsActive) && HoldsParts(child) && (everything || IsDue(child)))
                Visit(child, shownOnly, everything);
        }

        fitter?.Fit();
        group?.Arrange();
    }
}
