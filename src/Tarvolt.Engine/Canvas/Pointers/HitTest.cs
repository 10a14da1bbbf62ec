namespace Tarvolt.Engine;

/// <summary>Finds what a pointer at a place on the screen would touch.</summary>
public static class HitTest
{
    static readonly List<Canvas> Layers = [];
    static readonly float[] TrialFractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    static HitTest() => Run.OnReset(Layers.Clear);

    /// <summary>The topmost object that stops a pointer there.</summary>
    public static GameObject? At(Vector2 screenPoint)
    {
        CanvasLayers.Collect(Layers);
        var hit = TopmostAt(screenPoint);

        // The canvases are not kept until the next search: that may not come for a whole race, which is played with keys,
        // and they would hold the scene that was left.
        Layers.Clear();
        return hit;
    }

    static GameObject? TopmostAt(Vector2 screenPoint)
    {
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            var layer = Layers[i];
            if (layer.Root.Mode == CanvasMode.World || !CanvasGroup.Combined(layer.Transform).BlocksPointer) continue;
            if (HoldsTargets(layer.Transform) && Search(layer.Transform, screenPoint, listening: false) is { } hit)
                return Swallower(hit) ?? hit;
        }

        return null;
    }

    /// <summary>A point where a press reaches the object, and not a button over or within it; its middle if possible.</summary>
    public static bool TryFindPoint(GameObject target, out Vector2 screenPoint)
    {
        screenPoint = default;
        if (!IsShown(target)) return false;
        var visible = VisibleArea(target.Rect());
        foreach (float y in TrialFractions)
        {
            foreach (float x in TrialFractions)
            {
                screenPoint = visible.At(new Vector2(x, y));
                if (Reaches(screenPoint, target)) return true;
            }
        }

        return false;
    }

    /// <summary>Whether the object is on screen: active, on shown canvases, not faded out and not masked away.</summary>
    public static bool IsShown(GameObject target) =>
        target.IsActiveInHierarchy
        && target.GetInParents<Canvas>() is { IsShown: true }
        && CanvasGroup.Combined(target.Transform).Alpha > 0
        && !VisibleArea(target.Rect()).IsEmpty;

    static GameObject? Swallower(GameObject? node) => node is null || node.Get<CanvasGroup>() is { SwallowsPointer: true }
        ? node
        : Swallower(node.Transform.Parent?.GameObject);

    static bool Reaches(Vector2 screenPoint, GameObject target)
    {
        var node = At(screenPoint)?.Transform;
        while (node is not null && node != target.Transform && !PointerRouter.Handles<IClickHandler>(node.GameObject))
            node = node.Parent;
        return node == target.Transform;
    }

    static Area VisibleArea(LayoutRect rect)
    {
        var area = rect.ScreenArea.Intersect(new Area(Vector2.Zero, Display.Size));
        for (var node = rect.Transform; node.Parent is { } parent; node = parent)
        {
            if (node.GameObject.Get<Canvas>() is { OverrideSorting: true }) break;
            if (parent.GameObject.Get<Mask>() is { Enabled: true }) area = area.Intersect(parent.Rect().ScreenArea);
        }

        return area;
    }

    static GameObject? Search(Transform node, Vector2 point, bool listening)
    {
        bool stopsPointer = false;
        var components = node.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            switch (components[i])
            {
                case CanvasGroup { BlocksPointer: false }: return null;
                case Mask when !Covers(node, point): return null;
                case Canvas canvas: listening = canvas.TakesPointers; break;
                case IPointerHandler or Graphic { TakesPointer: true }: stopsPointer = true; break;
            }
        }

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.Child(i);
            if (HoldsTargets(child) && CanvasLayers.IsInParentsLayer(child) && Search(child, point, listening) is { } hit)
                return hit;
        }

        return listening && stopsPointer && Covers(node, point) ? node.GameObject : null;
    }

    /// <summary>
    /// Most of an interface is pictures and labels that let pointers through, and a search there would find nothing: a
    /// key that holds a driving control down asks in every frame whether a finger could still reach it.
    /// </summary>
    static bool HoldsTargets(Transform node)
    {
        if (node.HoldsPointerTargets is { } known) return known;
        bool holds = false;
        var components = node.GameObject.Components;
        for (int i = 0; i < components.Count; i++) holds |= components[i] is IPointerHandler or Graphic { TakesPointer: true };
        for (int i = 0; i < node.ChildCount; i++) holds |= HoldsTargets(node.Child(i));
        node.HoldsPointerTargets = holds;
        return holds;
    }

    static bool Covers(Transform node, Vector2 point) =>
        node.Layout is { } rect && rect.ScreenArea is { IsEmpty: false } box && box.Contains(point)
        && rect.Area.Contains(rect.ToLocal(point));
}
