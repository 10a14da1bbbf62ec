namespace Tarvolt.Engine;

/// <summary>While enabled, drains the colour from everything at and below its object.</summary>
public sealed class GreyEffect : Component
{
    /// <summary>From 0, untouched, to 1, wholly grey.</summary>
    public float Amount { get; set; } = 1;
}
