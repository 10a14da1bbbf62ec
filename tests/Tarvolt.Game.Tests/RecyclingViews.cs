namespace Tarvolt.Game.Tests;

/// <summary>What a recycling list shows.</summary>
static class RecyclingViews
{
    /// <summary>The items that are made, in the order of their entries.</summary>
    public static IEnumerable<RecycledItem> Shown(this RecyclingView view) =>
        Enumerable.Range(0, view.Count).Select(view.ShownItem).OfType<RecycledItem>();
}
