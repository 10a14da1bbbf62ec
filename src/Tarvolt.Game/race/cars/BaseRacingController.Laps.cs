namespace Tarvolt.Game;

// Progress round the track. A checkpoint counts when the car leaves it, and only in its turn.
public abstract partial class BaseRacingController
{
    Transform[] _listCheckpoints = [];
    int _currentCheckPoint;

    /// <summary>Completed laps.</summary>
    public int CurrentLap { get; private set; }

    public int LapCount { get; private set; }

    /// <summary>Checkpoints passed since the start.</summary>
    public int Score => _currentCheckPoint + CurrentLap * _listCheckpoints.Length;

    public float DistanceToNextCheckPoint =>
        NextCheckpoint is { } next ? Vector3.Distance(Transform.Position, next.Position) : 0f;

    /// <summary>The last checkpoint passed in this lap, or the lap's first.</summary>
    protected Transform? RespawnPoint => _listCheckpoints.ElementAtOrDefault(Math.Max(_currentCheckPoint - 1, 0));

    Transform? NextCheckpoint => _listCheckpoints.Length > 0 ? _listCheckpoints[_currentCheckPoint] : null;

    protected override void OnTriggerLeft(Collider other)
    {
        if (IsFinishRace || IsDead) return;
        if (other.GameObject.Tag == GameTag.GoalTrigger) CelebrateIfLeading(other.Transform);
        else if (other.GameObject.Tag == GameTag.Checkpoint && other.Transform == NextCheckpoint) PassCheckpoint();
    }

    void CelebrateIfLeading(Transform goal)
    {
        if (CurrentCarRanking() == 1 && goal.ChildCount > 0) goal.Child(0).GameObject.SetActive(true);
    }

    void PassCheckpoint()
    {
        _currentCheckPoint = (_currentCheckPoint + 1) % _listCheckpoints.Length;
        if (_currentCheckPoint == 0) CurrentLap++;
        if (CurrentLap >= LapCount) OnLapsCompleted();
    }

    void OnLapsCompleted()
    {
        if (!PlayerDataManager.Instance.StoryManager.IsStoryMode) OnFinishRace();
        else if (Race.CurrentGameMode == GameMode.Elimination) Log.Info("Lap finish on Elimination mode");
        else if (Race.CurrentGameMode != GameMode.None) EndCampaignRace();
    }

    /// <summary>The first car home ends a campaign race, so the player wins only by being that car.</summary>
    void EndCampaignRace()
    {
        if (RacingPlayer is not { } player) return;
        player.OnFinishRace();
        if (player.FinalRanking != 1) MainGameUIManager.Existing?.gameNotice.ShowDeadNotificationMessage("Failed", "none");
    }
}
