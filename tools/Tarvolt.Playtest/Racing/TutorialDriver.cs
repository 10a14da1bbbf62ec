namespace Tarvolt.Playtest;

/// <summary>A newcomer who does what the guide asks, with the keys and the mouse.</summary>
public sealed class TutorialDriver(GameSession game)
{
    const float ReadingSeconds = 2.2f;
    const int MostAnswers = 20;

    /// <summary>Raised for each lesson once it has been read, and before it is answered.</summary>
    public event Action<TutorialAction>? LessonShown;

    public DrivingStyle Style { get; init; } = DrivingStyle.Practised;

    static TutorialAction Lesson => TutorialController.Existing?.Presenting ?? TutorialAction.None;

    /// <summary>An early press would pass the nitro lesson unseen.</summary>
    Autopilot Pilot => field ??= new(game) { Style = Style, Fires = false, UsesNitro = false };

    /// <summary>From the title screen of a new game to the desert's starting grid.</summary>
    public void Begin()
    {
        game.LeaveTitleScreen();
        game.WaitForScene(SceneName.Desert);
    }

    /// <summary>Races and answers lessons until the tutorial waits for this action, or for a later one.</summary>
    public void PlayUntil(TutorialAction action)
    {
        for (int answers = 0; TutorialManager.Instance.CurAction < action; answers++)
        {
            if (answers > MostAnswers) throw game.Failure($"The tutorial is stuck at {TutorialManager.Instance.CurAction}.");
            DriveToLesson();
            Answer(Lesson);
        }
    }

    /// <summary>Races until the next lesson is on the screen.</summary>
    public void DriveToLesson()
    {
        static bool IsLessonShown() => Lesson is not (TutorialAction.None or TutorialAction.DisableItemBox);

        // A newcomer does not steer before being told how, and a key that is held already would pass that lesson unseen.
        if (TutorialManager.Instance.CurAction <= TutorialAction.CheckpointSteering) game.TryWaitUntil(IsLessonShown);
        Pilot.DriveUntil(IsLessonShown, "a lesson", timeout: 60f);
    }

    /// <summary>From the grid, or from any lesson, through the results to the garage.</summary>
    public void FinishRace()
    {
        PlayUntil(TutorialAction.EndFirstMatch);
        new Autopilot(game) { Style = Style }.DriveToTheEnd();
        game.Click("CONTINUE");
        game.WaitUntil(() => Lesson == TutorialAction.EndFirstMatch, "the guide's farewell");
        Read(Lesson);
        game.LeaveRewards();
    }

    /// <summary>The two clicks in the garage that end the tutorial. Returns on the grid of the first campaign race.</summary>
    public void EnterCampaign()
    {
        Read(TutorialAction.HitCampaign);
        game.Click("CAMPAIGN");
        Read(TutorialAction.HitPlayCampaign);
        game.Click(game.WaitForView<StoryView>(UIViewName.StoryMode).playButton);
        game.WaitForScene(SceneName.Desert);
    }

    void Read(TutorialAction lesson)
    {
        game.Seconds(ReadingSeconds);
        LessonShown?.Invoke(lesson);
    }

    void Answer(TutorialAction lesson)
    {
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
