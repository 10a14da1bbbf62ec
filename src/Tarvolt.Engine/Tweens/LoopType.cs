namespace Tarvolt.Engine;

/// <summary>What a repeating tween does at the end of each pass.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,

    /// <summary>Goes on from where it ended, by the same amount again.</summary>
    Incremental,
}
