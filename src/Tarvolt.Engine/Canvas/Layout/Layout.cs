namespace Tarvolt.Engine;

/// <summary>Sizes and places rectangles by their fitters and groups. Shown canvases get this at the end of every frame.</summary>
public static class Layout
{
    /// <summary>A wrapped label's height follows from a width that a group hands down, so one pass may not settle it.</summary>
    const int MostPasses = 6;

    /// <summary>Counts every change of a rectangle's size; only differences matter.</summary>
    internal static int Resizes { get; set; }

    /// <summary>Lays out everything below a rectangle now, even what is hidden.</summary>
    public static void Rebuild(LayoutRect root) => Settle(root.Transform, shownOnly: false);

    internal static void RebuildShown(LayoutRect root) => Settle(root.Transform, shownOnly: true);

    static void Settle(Transform root, bool shownOnly)
    {
        for (int pass = 0; pass < MostPasses; pass++)
        {
            int before = Resizes;
            Visit(root, shownOnly);
            if (Resizes == before) return;
        }
    }

    /// <summary>Most of an interface is pictures and labels that nothing sizes, and a visit there would change nothing.</summary>
    static bool HoldsParts(Transform node)
    {
        if (node.HoldsLayoutParts is { } known) return known;
        bool holds = false;
        foreach (var part in PartsOf(node)) holds |= part is not Canvas;
        for (int i = 0; i < node.ChildCount; i++) holds |= HoldsParts(node.Child(i));
        node.HoldsLayoutParts = holds;
        return holds;
    }

    /// <summary>Picked out once, since shown canvases are visited in every frame and most of their components are no part.</summary>
    static Component[] PartsOf(Transform node) => node.OwnLayoutParts ??= [.. node.GameObject.Components.Where(IsPart)];

    static bool IsPart(Component component) => component is Canvas or LayoutGroup or SizeFitter or RecyclingView;

    static void Visit(Transform node, bool shownOnly)
    {
        LayoutGroup? group = null;
        SizeFitter? fitter = null;
        var components = PartsOf(node);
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
            if ((!shownOnly || child.GameObject.IsActive) && HoldsParts(child)) Visit(child, shownOnly);
        }

        fitter?.Fit();
        group?.Arrange();
    }
}
