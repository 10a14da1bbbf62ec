using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>
/// Progress through the campaign. Chapters count from 1; each has four groups of nodes, counted from 0, of which the
/// last is the boss. The nodes of a group are won one after the other.
/// </summary>
public sealed partial class StoryDataManager
{
    public const int NUM_OF_NODEGROUP_IN_CHAPTER = 4;
    public const int BossNodeIndex = NUM_OF_NODEGROUP_IN_CHAPTER - 1;

    /// <summary>Stands for no chapter, no group and no node.</summary>
    public const int None = -1;

    /// <summary>The boss of the chapter in progress has been introduced in this run.</summary>
    public bool alreadyShowDialogue;

    /// <summary>The group last picked on the chapter map.</summary>
    public int previousPlayerSelectedGroup = None;

    StoryDataModel _storyData = new();

    public int NumberOfChapter => configStoryChapter.GetAllConfig().Count;

    /// <summary>The first chapter that is not complete; <see cref="None"/> when all are.</summary>
    public int InProgressChapter =>
        Enumerable.Range(1, NumberOfChapter).FirstOrDefault(chapter => !IsChapterComplete(chapter), None);

    public void InitData(string text)
    {
        _storyData = SectionText.Read<StoryDataModel>(text, FileDataName.Story, "Cannot parse Story Data") ?? new();
        for (var chapter = 1; chapter <= NumberOfChapter; chapter++)
            _storyData.Data.TryAdd(chapter, new() { chapterId = chapter });
        foreach (var node in configStoryNode.GetAllConfig()) _storyData.RetryTime.TryAdd(node.ID, 0);
        SaveStoryModeData();
    }

    public void SaveStoryModeData() => DataManager.Instance.SaveStoryModeData(SectionText.Write(_storyData));

    public ChapterData? GetChapterData(int chapter) => _storyData.Data.GetValueOrDefault(chapter);

    public bool IsChapterComplete(int chapter) => IsBossFightAble(chapter) && IsNodeGroupComplete(chapter, BossNodeIndex);

    public bool IsBossFightAble(int chapter) =>
        GetChapterData(chapter) != null && Enumerable.Range(0, BossNodeIndex).All(group => IsNodeGroupComplete(chapter, group));

    public bool IsNodeGroupComplete(int chapter, int nodeIndex) =>
        GetListNodeOfNodeGroup(chapter, nodeIndex) is { } nodes && GetNodeGroupProgress(chapter, nodeIndex) >= nodes.Count;

    /// <summary>How many nodes of the group have been won, which is also the position of the one to play next.</summary>
    public int GetNodeGroupProgress(int chapter, int nodeIndex) =>
        GroupNumber(chapter, nodeIndex) == null ? 0 : GetChapterData(chapter)?.nodeProgress[nodeIndex] ?? 0;

    public int GetTotalNodeOfNodeGroup(int chapter, int nodeIndex) => GetListNodeOfNodeGroup(chapter, nodeIndex)?.Count ?? 0;

    public IReadOnlyList<ConfigStoryNodeRecord>? GetListNodeOfNodeGroup(int chapter, int nodeIndex) =>
        GroupNumber(chapter, nodeIndex) is { } group ? configStoryNode.GetConfigByGroup(group) : null;

    public void CompleteNode(int chapter, int nodeIndex)
    {
        if (GetChapterData(chapter) is not { } data)
        {
            Log.Error($"Chapter not found {chapter}");
        }
        else if (IsGroupIndex(nodeIndex))
        {
            data.nodeProgress[nodeIndex]++;
            SaveStoryModeData();
        }
    }

    /// <summary>How often the node has been started, the current attempt included.</summary>
    public int TimeRetryOfNode(int nodeID) => _storyData.RetryTime.GetValueOrDefault(nodeID);

    public void CountPlayerRetryTime(int nodeID)
    {
        _storyData.RetryTime[nodeID] = TimeRetryOfNode(nodeID) + 1;
        SaveStoryModeData();
    }

    static int? GroupNumber(int chapter, int nodeIndex)
    {
        if (configStoryChapter.GetConfigByID(chapter) is not { } row) return null;
        var groups = NumberList.Parse(row.NodeGroup);
        if (groups.Count == NUM_OF_NODEGROUP_IN_CHAPTER) return IsGroupIndex(nodeIndex) ? groups[nodeIndex] : null;
        Log.Error("Node group lenght is wrong");
        return null;
    }

    static bool IsGroupIndex(int nodeIndex)
    {
        if (nodeIndex is >= 0 and <= BossNodeIndex) return true;
        Log.Error("Node index out of bound");
        return false;
    }
}
