namespace Tarvolt.Engine;

/// <summary>A cell of a recycling view. It shows a different entry each time it comes into sight.</summary>
public sealed class RecycledItem : Component
{
    public int Index { get; internal set; }

    /// <summary>For the provider to note that it has done this item's one-time set-up.</summary>
    public bool IsInitialized { get; set; }

    internal string TemplateName { get; set; } = "";
}
