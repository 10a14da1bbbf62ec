namespace Tarvolt.Engine;

/// <summary>Fades everything at and below its object, and can take it away from pointers.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the widgets below still stop pointers but do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When true, what is below still stops pointers and keeps its look, but is told of none.</summary>
    public bool SwallowsPointer { get; set; }

    /// <summary>What the groups at and above a transform add up to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Combined(Transform? transform)
    {
        if (transform is null) return (1, true, true);
        var outer = Combined(transform.Parent);
        if (transform.GameObject.Get<CanvasGroup>() is not { Enabled: true } group) return outer;
        return (outer.Alpha * group.Alpha, outer.Interactable && group.Interactable, outer.BlocksPointer && group.BlocksPointer);
    }
}
