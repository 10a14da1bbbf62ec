/*
 * Gives the verdict on a campaign race and records it. A win completes the current story node and
 * may close a chapter; either result is logged. The way on to the reward panel is automatic after
 * a pause, except when a boss speaks: then the continue button is released once the words are all
 * written. Both ways pass the player's ranking, counted from 1.
 */
namespace Tarvolt.Game;

/// <summary>The verdict on a campaign race, which only first place wins. After a boss race the boss has a word to say.</summary>
public sealed class StoryResultPanel : UIView
{
    const float PauseSeconds = 1f;

    static readonly Color VictoryFlare = Color.Hex(0xFFEC00);
    static readonly Color DefeatFlare = Color.Hex(0xE70100, 128 / 255f);

    public Image flare = null!;
    public Label txtResult = null!;
    public GameObject bossDialogue = null!;
    public Image npcAvatar = null!;
    public Label txtDialogue = null!;
    public Button buttonContinute = null!;

    /// <summary>Seconds for each character of the boss's words.</summary>
    public float delay;

    int _playerRanking;

    static StoryDataManager Story => PlayerDataManager.Instance.StoryManager;

    /// <summary>
    /// StoryRewardPanel uses this too, so that a defeat looks the same on both panels.
    /// </summary>
    public static void ShowDefeat(Label title, Image flare) =>
        (title.Text, title.Color, flare.Color) = ("Defeat", Color.Red, DefeatFlare);

    public void OnButtonContinueClicked() => MainGameUIManager.Instance.ShowView(UIViewName.StoryRewardPanel, _playerRanking);

    protected override void OnShowing()
    {
        var race = GameController.Instance;
        // A campaign result needs a player; without one the next use throws.
        var player = race.PlayerRacingController!;
        MainGameUIManager.Instance.storyMode.SetActive(false);
        _playerRanking = player.FinalRanking;
        Log.Info($"{player.GameObject.Name} ranking {_playerRanking} score {player.Score}");

        bool isWon = _playerRanking == 1;
        // The && keeps a lost race from completing the node. Only a true result from
        // CompleteCurrentNode counts as a finished chapter.
        if (isWon && Story.CompleteCurrentNode()) CountChapterComplete();
        AudioManager.Instance.PlaySFX(isWon ? AudioName.Win : AudioName.Lose);
        if (isWon) (txtResult.Text, txtResult.Color, flare.Color) = ("Victory", Color.Yellow, VictoryFlare);
        else ShowDefeat(txtResult, flare);

        var chapter = VelkConfigManager.configStoryChapter.GetConfigByID(Story.CurrentChapter);
        // A boss race whose chapter has no config takes the timed way out below, so the player is
        // not left waiting for words. Trim removes double quotes around the configured text.
        if (race.CurrentGameMode == GameMode.Boss && chapter is not null)
            StartRoutine(LetBossSpeak(chapter.Boss, (isWon ? chapter.Victory : chapter.Defeat).Trim('"')));
        else After(PauseSeconds, OnButtonContinueClicked);
        LogResult(isWon);
    }

    static void CountChapterComplete()
    {
        AnalyticsManager.LogCompleteChapter(Story.CurrentChapter);
        var achievements = PlayerDataManager.Instance.Achievement;
        achievements.CheckAction(ActionId.CompleteChapter, 1);
        achievements.SaveAchievementData();
    }

    static void LogResult(bool isWon) => AnalyticsManager.LogEvent(AnalyticEventID.end_campaign,
    [
        new("nodeid", Story.CurrentNodeId.ToString()),
        new("car", RaceStatistics.CarName ?? "unknown"),
        new("result", isWon ? "win" : "lose"),
        new("retry", Story.TimeRetryOfNode(Story.CurrentNodeId)),
        .. RaceStatistics.Driving(),
    ]);

    IEnumerator<Wait> LetBossSpeak(string boss, string words)
    {
        npcAvatar.Sprite = ItemLook.Find(AtlasName.NPC, boss);
        // Emptied before the dialogue is shown, so that no earlier text stands there during the
        // pause.
        txtDialogue.Text = "";
        bossDialogue.SetActive(true);
        yield return Wait.Seconds(PauseSeconds);
        // The button is released from onComplete, so the player can't go on before the last
        // character is out.
        TextWriterEffect.AddWriter_Static(txtDialogue, words, delay, invisibleCharacters: true, removeWriterBeforeAdd: true,
            onComplete: () => buttonContinute.Interactable = true);
    }
}
