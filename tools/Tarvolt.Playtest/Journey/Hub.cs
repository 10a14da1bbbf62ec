/*
 * Steers through the garage's screens by looking at what is on top and reacting to it, in small
 * steps of game time. AnswerInterruption deals with one unasked screen, and both
 * AnswerInterruptions and Return repeat it, the first until things stay quiet, the second until
 * the garage shows with no popup over it. The race starters click from the hub, wait out an empty
 * tank or token purse once, and return when a track has loaded. Every loop goes through Repeat,
 * which gives up after a fixed number of steps.
 */
namespace Tarvolt.Playtest;

/// <summary>A player finding the way about the garage: past whatever pops up, back to the hub, and out to a race.</summary>
sealed class Hub(GameSession game, Diary diary)
{
    /// <summary>How long a player looks at something before clicking on.</summary>
    public const float GlanceSeconds = 1.5f;

    const float ReactionSeconds = 0.25f;
    const float LongestSpeechSeconds = 15f;
    const int MostSteps = 400;

    static UIPopup? TopPopup => UIManager.Instance.PopupManager.GetTopVisiblePopup();
    static bool IsAtHub => TopPopup is null && IsShown(View<MainGarageView>(UIViewName.MainGarage));

    public static bool IsShown(UIView view) => view.VisibilityState == VisibilityState.Shown;

    /// <summary>Deals with everything that appears unasked, until nothing has for a while.</summary>
    public void AnswerInterruptions(float calmSeconds = GlanceSeconds)
    {
        // Each answer restarts the clock, so the calm is counted from the last interruption: one
        // dealt with at 10 s keeps the default wait going until at least 11.5 s.
        double calmSince = game.SecondsPlayed;
        Repeat("the interruptions to end", until: () => game.SecondsPlayed - calmSince >= calmSeconds, () =>
        {
            if (AnswerInterruption()) calmSince = game.SecondsPlayed;
        });
    }

    /// <summary>
    /// Escape is pressed only when there is nothing to answer, so rewards and chests are taken
    /// rather than dismissed. The short wait after it lets a closing screen finish, or the next
    /// step could press Escape once too often.
    /// </summary>
    public void Return() => Repeat("the hub", until: () => IsAtHub, () =>
    {
        if (!AnswerInterruption()) game.Tap(Key.Escape);
        game.TryWaitUntil(() => IsAtHub, timeout: 2 * ReactionSeconds);
    });

    /// <summary>The race that the map suggests. Returns on its grid.</summary>
    public void StartCampaignRace()
    {
        game.Click("CAMPAIGN");
        var map = game.WaitForView<StoryView>(UIViewName.StoryMode);
        game.Seconds(GlanceSeconds);
        if (map.bossIntro.GameObject.IsActive) HearOut(map.bossIntro.buttonContinute);

        var defaults = VelkConfigManager.Defaults;
        // The time to fill an empty tank. With a limit of 10 and 2 fuel every 5 minutes, for
        // example, 5 * 10 / 2 gives 25 minutes.
        var refill = TimeSpan.FromMinutes(defaults.timeRefreshFuel * defaults.fuelLimit / defaults.fuelFillPerTimeUnit);
        StartRace(() => game.Click(map.playButton), Deed.WaitForFuel, refill);
    }

    /// <summary>Returns on the grid.</summary>
    public void StartQuickMatch() =>
        StartRace(() =>
            game.Click("QUICK PLAY"), Deed.WaitForTokens, TimeSpan.FromHours(VelkConfigManager.Defaults.timeRefreshToken));

    /// <summary>A boss cannot be interrupted.</summary>
    public void HearOut(Button next)
    {
        game.WaitUntil(() => next.Interactable, "the boss to finish speaking", LongestSpeechSeconds);
        game.Click(next);
    }

    static T View<T>(UIViewName name) where T : UIView => GarageSceneManager.Instance.GetViewByName<T>(name)!;

    /// <summary>
    /// If no scene change begins within a glance, the only accepted reason is a refill popup. The
    /// player then closes it, stays away for the whole refill time and clicks once more; a second
    /// refusal surfaces as a failed wait for a track.
    /// </summary>
    void StartRace(Action clickPlay, Deed waiting, TimeSpan refill)
    {
        clickPlay();
        if (!game.TryWaitUntil(() => VelkSceneManager.Instance.IsChanging, GlanceSeconds))
        {
            if (TopPopup is not RefillPopup) throw game.Failure("The race did not start, and no refill was offered.");
            diary.Note(waiting);
            game.Click("Close");
            game.StepAway(refill);
            clickPlay();
        }

        // The caller does not know which track will load, so any track will do first, and then
        // that one is waited for.
        game.WaitUntil(() => SceneName.Tracks.Contains(Scenes.Current), "a track");
        game.WaitForScene(Scenes.Current!);
    }

    /// <summary>
    /// Handles at most one thing a call and returns false when there was none. Popups are tested
    /// before the chest's view, so one lying over an open chest is answered first.
    /// </summary>
    bool AnswerInterruption()
    {
        if (Scenes.Find<LocalAdPanel>() is not null) game.Seconds(LocalAdPanel.Seconds);
        else if (TopPopup is UIRewardPopup) ReadAndClick("OK");
        else if (TopPopup is UILevelUpRewardPopup levelUp) ReadAndClick(levelUp.rewardScreen.IsActive ? "NEXT" : "OK");
        else if (TopPopup is UIDailyRewardPopup calendar) ClaimDailyReward(calendar);
        else if (View<KubikView>(UIViewName.KubikOpening) is var chest && IsShown(chest)) OpenChest(chest);
        else return false;
        return true;
    }

    void ReadAndClick(string button)
    {
        game.Seconds(GlanceSeconds);
        game.Click(button);
        game.Seconds(ReactionSeconds);
    }

    void ClaimDailyReward(UIDailyRewardPopup calendar)
    {
        // A calendar with nothing left to claim is closed without counting as a deed.
        if (!calendar.claimButton.Interactable)
        {
            ReadAndClick("Close");
            return;
        }

        ReadAndClick("Claim");
        diary.Note(Deed.ClaimDailyReward);
    }

    void OpenChest(KubikView chest)
    {
        // Repeat adds its own reaction time after each step, so 1.25 s here and 0.25 s there make
        // one full glance between reveals.
        Repeat("the chest to be empty", until: () => game.Sees("CONTINUE"), () =>
        {
            game.Seconds(GlanceSeconds - ReactionSeconds);
            if (game.CanClick("Reveal")) game.Click("Reveal");
        });
        // CONTINUE can be in sight before its button accepts a click.
        game.WaitUntil(() => chest.buttonClose.Interactable, "the chest's bonus to become optional");
        ReadAndClick("CONTINUE");
        diary.Note(Deed.OpenChest);
    }

    /// <summary>
    /// The condition is tested before each step, so nothing happens if it already holds. The
    /// failure comes after 401 steps, which is at least 100 s of game time.
    /// </summary>
    void Repeat(string what, Func<bool> until, Action step)
    {
        for (int steps = 0; !until(); steps++)
        {
            if (steps > MostSteps) throw game.Failure($"Tried in vain for {what}.");
            step();
            game.Seconds(ReactionSeconds);
        }
    }
}
