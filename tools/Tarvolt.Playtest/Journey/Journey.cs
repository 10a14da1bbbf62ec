namespace Tarvolt.Playtest;

/// <summary>
/// One player's way from an empty profile to the end of the campaign. The player starts clumsy and slowly learns, reads
/// the profile only for what the screens also show, and acts only by keys and clicks. Videos, gem packs and offers are left
/// alone.
/// </summary>
public sealed class Journey
{
    const int LossesBeforeAQuickMatch = 2;
    const int MostTriesOfARace = 15;

    /// <summary>
    /// A player learns quickest at first: after this many races they have come two thirds of the way to their best, which
    /// is still short of the autopilot.
    /// </summary>
    const float RacesToLearn = 10f;
    const float BestSkill = 0.8f;

    static readonly TimeSpan Night = TimeSpan.FromHours(20);
    static readonly TimeSpan TeaBreak = TimeSpan.FromMinutes(15);

    readonly GameSession _game;
    readonly Random _random;
    readonly Hub _hub;
    readonly Collector _collector;
    readonly Mechanic _mechanic;
    readonly Shopper _shopper;
    readonly Outfitter _outfitter;
    readonly float? _skill;

    /// <param name="skill">Drives at this skill throughout, instead of as a newcomer who learns.</param>
    public Journey(GameSession game, int seed, float? skill = null)
    {
        _skill = skill;
        (_game, _random, Diary) = (game, new Random(seed), new Diary(game));
        _hub = new Hub(game, Diary);
        _collector = new Collector(game, _hub, Diary);
        _mechanic = new Mechanic(game, _hub, Diary);
        _shopper = new Shopper(game, _hub, Diary);
        _outfitter = new Outfitter(game, _hub, Diary);
    }

    public Diary Diary { get; }

    static StoryDataManager Story => PlayerDataManager.Instance.StoryManager;

    DrivingStyle Style =>
        DrivingStyle.Learning(_skill ?? BestSkill * (1f - MathF.Exp(-Diary.Races.Count / RacesToLearn)));

    /// <summary>From the title screen. Ends in the garage, after a quick match and a restart.</summary>
    public void Play(int chapters)
    {
        PlayTutorial();
        for (int chapter = 1; chapter <= Math.Min(chapters, Story.NumberOfChapter); chapter++)
        {
            WinChapter(chapter);
            PlayQuickMatch();
            Restart(chapter == 1 ? Night : TeaBreak);
        }
    }

    void PlayTutorial()
    {
        var pupil = new TutorialDriver(_game) { Style = Style };
        pupil.Begin();
        pupil.FinishRace();
        pupil.EnterCampaign();
        DriveCampaignRace();
    }

    void WinChapter(int chapter)
    {
        for (int losses = 0; !Story.IsChapterComplete(chapter);)
        {
            DoChores();
            _hub.StartCampaignRace();
            var race = DriveCampaignRace();
            losses = race.Rank == 1 ? 0 : losses + 1;
            if (losses >= MostTriesOfARace) throw _game.Failure($"Lost {race.Name} {losses} times in a row.");
            if (losses > 0 && losses % LossesBeforeAQuickMatch == 0 && Story.IsChapterComplete(1)) PlayQuickMatch();
        }

        Diary.NoteChapterWon(chapter);
    }

    Diary.Race DriveCampaignRace()
    {
        var mode = GameController.Instance.CurrentGameMode;
        var race = Drive($"{mode} {Story.CurrentNodeId}");
        if (mode == GameMode.Boss) _hub.HearOut(Scenes.Find<StoryResultPanel>()!.buttonContinute);
        LeaveRewards();
        return race;
    }

    void PlayQuickMatch()
    {
        DoChores();
        _hub.StartQuickMatch();
        Drive($"Quick {QuickMatchHistory.NextDifficulty()} {Scenes.Current}");
        _game.Click("CONTINUE");
        LeaveRewards();
    }

    Diary.Race Drive(string name)
    {
        using var watch = new RaceWatch(_game);
        new Autopilot(_game) { Style = Style, Seed = _random.Next() }.DriveToTheEnd();
        return Diary.NoteRace(name, watch);
    }

    void LeaveRewards()
    {
        _game.WaitUntil(() => Scenes.FindAll<RaceRewardView>().Any(Hub.IsShown), "the rewards");
        _game.Seconds(Hub.GlanceSeconds);
        _game.LeaveRewards();
    }

    void DoChores()
    {
        _hub.AnswerInterruptions();
        _collector.ClaimGoals();
        _collector.OpenEarnedChests();
        _shopper.Shop();
        _mechanic.ChooseBestCar();
        _mechanic.UpgradeCars();
        _mechanic.EquipBestWeapons();
        _mechanic.UpgradeWeapons();
        _outfitter.BuyLooks();
    }

    void Restart(TimeSpan timeAway)
    {
        _hub.AnswerInterruptions();
        var before = Belongings.Now();
        _game.Restart(timeAway);
        _game.LeaveTitleScreen();
        _game.WaitForScene(SceneName.Garage);
        if (Belongings.Now() != before) throw _game.Failure($"A restart turned {before} into {Belongings.Now()}.");

        Diary.Note(Deed.Restart);
        _hub.AnswerInterruptions();
    }
}
