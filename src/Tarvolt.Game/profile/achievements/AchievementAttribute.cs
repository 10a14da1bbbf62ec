namespace Tarvolt.Game;

/// <summary>Where the player stands in one chain of achievements.</summary>
public sealed class AchievementAttribute
{
    /// <summary>The table row of the current step.</summary>
    public int Id { get; set; }

    public int currentProgress { get; set; }

    /// <summary>The last step has been claimed.</summary>
    public bool isCompleted { get; set; }
}
