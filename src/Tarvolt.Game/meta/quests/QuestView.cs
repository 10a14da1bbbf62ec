namespace Tarvolt.Game;

/// <summary>The quests and achievements as a garage view: the board alone.</summary>
public sealed class QuestView : UIView
{
    public QuestBoard board = null!;

    protected override void OnInit() => board.Init();

    protected override void OnShowing() => board.Open();
}
