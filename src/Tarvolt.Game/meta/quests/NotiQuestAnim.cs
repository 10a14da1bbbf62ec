/*
 * Plays one toast after another for the player's quests. ShowNotiQuest restarts the sequence,
 * ShowEach picks the quests and waits for each Show to end, and Show slides the panel in, counts
 * the bar up and slides it back. Disabling the component stops the sequence.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The toast after a race, which slides in once for every open quest that has some progress.</summary>
public sealed class NotiQuestAnim : Component
{
    const float LeadSeconds = 0.3f;
    const float CountSeconds = 1;
    const float StaySeconds = 3;
    const float GapSeconds = 0.7f;

    public Label TextQuestTitle = null!;
    public Label TextQuestProgress = null!;
    public Slider QuestProgress = null!;

    MyTweenPosition Slide => field ??= Require<MyTweenPosition>();

    public void ShowNotiQuest()
    {
        StopRoutines();
        StartRoutine(ShowEach());
    }

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> ShowEach()
    {
        // ToList takes a snapshot: the loop pauses for seconds between quests, and a change to the
        // collection meanwhile could break a live enumeration.
        foreach (var quest in PlayerDataManager.Instance.Quest.GetAllCurrentQuest().Values.ToList())
        {
            if (quest is not { currentProgress: > 0, timeRefresh: <= 0, isOneTimeQuest: false }) continue;
            if (configQuest.GetConfigById(quest.id) is not { } row) continue;

            yield return Wait.For(Show(row.questDescription, GoalProgress.Of(row, quest.currentProgress)));
        }
    }

    /// <summary>
    /// One toast takes 0.3 + 0.3 + 3 + 0.7 = 4.3 seconds; the one-second count runs within the
    /// stay.
    /// </summary>
    IEnumerator<Wait> Show(string description, GoalProgress goal)
    {
        TextQuestTitle.Text = description;
        ShowCounted(goal, 0);
        yield return Wait.Seconds(LeadSeconds);
        Slide.Play();
        yield return Wait.Seconds(LeadSeconds);
        Tween.Value(this, 0, goal.Progress, CountSeconds, counted => ShowCounted(goal, counted));
        yield return Wait.Seconds(StaySeconds);
        Slide.Rewind();
        yield return Wait.Seconds(GapSeconds);
    }

    /// <summary>
    /// The text counts along for a timed goal alone: 30 of 120 runs from 0.0% to 25.0%. Others show
    /// the final text, such as 7/10, from the start while the bar fills.
    /// </summary>
    void ShowCounted(GoalProgress goal, float counted)
    {
        var shown = goal with { Progress = counted };
        QuestProgress.Value = shown.Fraction;
        TextQuestProgress.Text = goal.IsTimed ? shown.Text : goal.Text;
    }
}
