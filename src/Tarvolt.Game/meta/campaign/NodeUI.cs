/*
 * Draws one stop of the chapter map and answers a click on it. StoryView calls SetNodeInfo on its
 * stops each time it lays out a chapter, and that call stores the chapter, index, mode and next
 * race that OnClickNode reads later, so it has to come first. A click goes back to the view, which
 * opens either the boss's notice or the chosen race.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>A stop on the chapter map: a group of races of one mode, or the boss.</summary>
public sealed class NodeUI : Component
{
    public Button button = null!;
    public Image Icon = null!;
    public Image nodeBackGround = null!;
    public GameObject selectedBorder = null!;
    public GameObject completeTick = null!;

    /// <summary>The boss's stop has no progress to show.</summary>
    public Slider? NodeProgress;
    public Label? textProgress;

    GameMode _mode;
    int _currentChapter;
    int _nodeIndex;

    /// <summary>The race to be played next; <see cref="StoryDataManager.None"/> when all are won.</summary>
    public int NodeID { get; private set; } = StoryDataManager.None;

    static StoryDataManager Story => PlayerDataManager.Instance.StoryManager;

    StoryView View => field ??= GameObject.GetInParents<StoryView>()!;

    public void SetNodeInfo(int chapter, int nodeGroup, int index)
    {
        var races = configStoryNode.GetConfigByGroup(nodeGroup) ?? [];
        int won = Story.GetNodeGroupProgress(chapter, index);
        bool isComplete = Story.IsNodeGroupComplete(chapter, index);
        (_currentChapter, _nodeIndex) = (chapter, index);
        _mode = races.Count > 0 ? races[0].GameMode : GameMode.Race;
        // Wins are counted from the start of the group, so the number won is also the index of the
        // next race: with three races, one win gives races[1], while three wins point past the end
        // and give None.
        NodeID = races.ElementAtOrDefault(won)?.ID ?? StoryDataManager.None;

        // A boss that cannot be fought yet stays clickable in the chapter in progress, because
        // OnClickNode answers that click with the notice.
        button.Interactable = chapter == Story.InProgressChapter && !isComplete;
        completeTick.SetActive(isComplete);
        if (_mode == GameMode.Boss) ShowBoss();
        else ShowRaces(won, races.Count, isComplete);
    }

    public void OnClickNode()
    {
        if (_mode == GameMode.Boss && !Story.IsBossFightAble(_currentChapter))
        {
            View.OnBossNodeClick();
            return;
        }

        // ShowNodeInfo clears the border of the view's stops, this one included, so the border may
        // be lit only after it returns.
        View.ShowNodeInfo(NodeID, _nodeIndex);
        Story.previousPlayerSelectedGroup = _nodeIndex;
        selectedBorder.SetActive(true);
    }

    void ShowBoss()
    {
        Icon.Sprite = ItemLook.Find(AtlasName.NPC, configStoryChapter.GetConfigByID(_currentChapter)?.Boss + "_Avatar");
        nodeBackGround.Sprite = ItemLook.Common(Story.IsBossFightAble(_currentChapter) ? "IC_Boss" : "IC_BossDisabled");
    }

    void ShowRaces(int won, int count, bool isComplete)
    {
        Icon.Sprite = ItemLook.Common($"IC_Mode{_mode}");
        nodeBackGround.Sprite = ItemLook.Common(isComplete ? "BT_NodeDone" : "BT_NodeActive");
        // The cast keeps the fraction, so 1 win of 4 gives 0.25, and an empty group divides by 1
        // instead of 0.
        NodeProgress?.Value = (float)won / Math.Max(1, count);
        textProgress?.Text = $"{won}/{count}";
    }
}
