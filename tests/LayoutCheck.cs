namespace Tarvolt.Engine.Tests;

/// <summary>Compares the layout that a frame left with the one that laying out every shown part again gives.</summary>
static class LayoutCheck
{
    /// <summary>The rectangles that a full layout moved or resized. It leaves them as it found them if there are none.</summary>
    public static string[] MissedChanges()
    {
        var before = Placements();
        Layout.RebuildShownInFull();
        var after = Placements();
        return [.. after.Where(placed => before.GetValueOrDefault(placed.Key) != placed.Value)
            .Select(placed => $"{placed.Key.Path}: {before.GetValueOrDefault(placed.Key)} -> {placed.Value}")];
    }

    static Dictionary<Transform, (Area, Vector3)> Placements()
    {
        var placements = new Dictionary<Transform, (Area, Vector3)>();
        foreach (var canvas in Scenes.FindAll<Canvas>(includeInactive: true))
        {
            foreach (var node in canvas.Transform.SelfAndDescendants())
            {
                if (node.RectOrNull() is { } rect) placements.TryAdd(node, (rect.Area, node.LocalPosition));
            }
        }

        return placements;
    }
}
