namespace Tarvolt.Engine;

/// <summary>How a sound fades between its source's minimum and maximum distance. Both ways end in silence.</summary>
public enum RollOff
{
    /// <summary>Halves with each doubling of the distance, as real sound does.</summary>
    Natural,
    Linear,
}
