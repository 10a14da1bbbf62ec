namespace Tarvolt.Game;

/// <summary>The quest chest: the table row it uses, and the quest points gathered towards it.</summary>
public sealed class QuestKubikAttribute
{
    public int kubikCycleId { get; set; } = 1;
    public int startId { get; set; } = 1;
    public int kubikProgress { get; set; }
}
