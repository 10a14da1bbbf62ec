namespace Tarvolt.Engine;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Its share of the length that the other children of a stack leave. At zero it keeps its own.</summary>
    public float Grow { get; set => SetForLayout(ref field, value); }

    /// <summary>Takes the whole breadth of its stack.</summary>
    public bool Stretch { get; set => SetForLayout(ref field, value); }

    /// <summary>Stays where its anchors put it, like a background or a badge.</summary>
    public bool Ignore { get; set => SetForLayout(ref field, value); }
}
