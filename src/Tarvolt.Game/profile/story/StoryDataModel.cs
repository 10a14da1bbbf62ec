namespace Tarvolt.Game;

/// <summary>The saved section with the campaign's progress.</summary>
public sealed class StoryDataModel
{
    /// <summary>By chapter number.</summary>
    public OrderedDictionary<int, ChapterData> Data { get; set; } = [];

    /// <summary>How often each node has been started, by node id.</summary>
    public OrderedDictionary<int, int> RetryTime { get; set; } = [];
}
