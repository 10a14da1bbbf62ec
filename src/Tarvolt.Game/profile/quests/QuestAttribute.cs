namespace Tarvolt.Game;

/// <summary>The state of one quest.</summary>
public sealed class QuestAttribute
{
    /// <summary>The quest's table row.</summary>
    public int id { get; set; }

    public int currentProgress { get; set; }

    /// <summary>UTC milliseconds at which a claimed or discarded quest is replaced; 0 for never.</summary>
    public long timeRefresh { get; set; }

    /// <summary>Claimed or discarded.</summary>
    public bool isCompleted { get; set; }

    public bool isLocked { get; set; }
    public bool isOneTimeQuest { get; set; }
}
