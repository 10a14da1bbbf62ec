namespace Tarvolt.Playtest;

/// <summary>A newcomer who does what the guide asks, with the keys and the mouse.</summary>
public sealed class TutorialDriver(GameSession game)
{
    const float ReadingSeconds = 2.2f;

    readonly Autopilot _pilot = new(game) { Fires = false };

    /// <summary>Raised for each lesson once it has been read, and before it is answered.</summary>
    public event Action<TutorialAction>? LessonShown;

    static TutorialAction Lesson => TutorialController.Existing?.Presenting ?? TutorialAction.None;

    /// <summary>From the title screen of a new game to the desert's starting grid.</summary>
    public void Begin()
    {
        game.Frames(2);
        game.Click(Scenes.Find<UISceneLogin>()!.btnTapToStart);
        game.WaitForScene(SceneName.Desert);
    }

    /// <summary>Races and answers lessons until the tutorial waits for this action, or for a later one.</summary>
    public void PlayUntil(TutorialAction action)
    {
        for (double end = game.SecondsPlayed + 180; TutorialManager.Instance.CurAction < action;)
        {
            if (game.SecondsPlayed > end) throw game.Failure($"The tutorial is stuck at {TutorialManager.Instance.CurAction}.");
            if (Lesson is TutorialAction.None or TutorialAction.DisableItemBox) DriveOneFrame();
            else Answer(Lesson);
        }

        _pilot.LetGo();
    }

    /// <summary>From the grid, or from any lesson, through the results to the garage.</summary>
    public void FinishRace()
    {
        PlayUntil(TutorialAction.EndFirstMatch);
        new Autopilot(game).DriveToTheEnd();
        game.Click("CONTINUE");
        game.WaitUntil(() => Lesson == TutorialAction.EndFirstMatch, "the guide's farewell");
        Read(Lesson);
        game.LeaveRewards();
    }

    void DriveOneFrame()
    {
        _pilot.Steer();

        // An early press would pass the nitro lesson unseen.
        game.SetKey(Key.J, false);
        game.Frames();
    }

    void Read(TutorialAction lesson)
    {
        game.Seconds(ReadingSeconds);
        LessonShown?.Invoke(lesson);
    }

    void Answer(TutorialAction lesson)
    {
        _pilot.LetGo();
        Read(lesson);
        bool hasDriftKey = GameSettingManager.Instance.CurrentControlType == ControlType.Button_ManualDrift;
        Key[] keys = lesson switch
        {
            TutorialAction.NPCStartGame or TutorialAction.NPCStartBoost => [Key.Space],
            TutorialAction.CheckpointSteering => [Key.D],
            TutorialAction.CheckpointDriftRight => hasDriftKey ? [Key.D, Key.Space] : [Key.D],
            TutorialAction.CheckpointDriftLeft => hasDriftKey ? [Key.A, Key.Space] : [Key.A],
            TutorialAction.NPCChargeDrift => [Key.J],
            _ => [Key.K],
        };

        foreach (var key in keys) game.SetKey(key, true);
        game.TryWaitUntil(() => Lesson != lesson, timeout: 0.6f);
        foreach (var key in keys) game.SetKey(key, false);
        game.Frames();
    }
}
