namespace Tarvolt.Game;

// Elimination races: after a warm-up, the last living car is removed at fixed intervals.
public sealed partial class GameController
{
    public const short EliminationInterval = 20;

    public short countdownStartElimination = EliminationInterval;
    public float warmUpTime = 15f;

    bool PlayerHasFinished => _playerRacingController is { IsFinishRace: true };

    static void ShowEliminationPanel(bool show) => MainGameUIManager.Existing?.storyMode.GameObject.SetActive(show);

    void BeginEliminations()
    {
        Every(1f, 1f, CountdownStartElimination);
        MainGameUIManager.Existing?.storyMode.SetEliminateUI();
    }

    void CountdownStartElimination()
    {
        if (--countdownStartElimination > 0) return;
        if (!PlayerHasFinished)
        {
            // A car that died in this very frame still stands in its old place, and would shift the last one's.
            SortRacingCarListByRank();
            _racingCarList.Find(car => car.isEliminatePlayer())?.OnElimination();
            countdownStartElimination = EliminationInterval;
        }

        // The elimination may have left the player alone, and so the winner.
        if (!PlayerHasFinished) return;
        CancelTimedCalls(CountdownStartElimination);
        ShowEliminationPanel(false);
    }
}
