namespace Tarvolt.Engine;

/// <summary>The live canvases, and the order in which those that sort themselves are drawn.</summary>
static class CanvasLayers
{
    static readonly List<Canvas> Live = [];

    static CanvasLayers() => Run.OnReset(Live.Clear);

    public static void Add(Canvas canvas) => Live.Add(canvas);

    public static void Remove(Canvas canvas) => Live.Remove(canvas);

    public static void FitToDisplay()
    {
        foreach (var canvas in Live) canvas.Get<CanvasScaler>()?.Fit();
    }

    /// <param name="inFull">Visits every part, changed or not: see <see cref="Layout.RebuildShownInFull()"/>.</param>
    public static void RebuildLayouts(bool inFull = false)
    {
        // By index: a recycling view makes its items here, and they may bring canvases.
        for (int i = 0; i < Live.Count; i++)
        {
            if (!Live[i].IsRoot) continue;
            if (inFull) Layout.RebuildShownInFull(Live[i].Rect());
            else Layout.RebuildShown(Live[i].Rect());
        }
    }

    /// <summary>Fills the list with the shown layers, rearmost first; equal sort orders go by the order of enabling.</summary>
    public static void Collect(List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in Live)
        {
            if (!(canvas.OverrideSorting || canvas.IsRoot) || !canvas.IsShown) continue;
            int index = layers.Count;
            while (index > 0 && layers[index - 1].SortOrder > canvas.SortOrder) index--;
            layers.Insert(index, canvas);
        }
    }

    /// <summary>Whether a child is drawn and hit along with its parent.</summary>
    public static bool IsInParentsLayer(Transform child) =>
        child.GameObject.IsActive && child.GameObject.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };
}
