using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>The progress through one chapter.</summary>
public sealed class ChapterData : IJsonOnDeserialized
{
    public int chapterId { get; set; }

    /// <summary>For each group of nodes, how many have been won.</summary>
    public int[] nodeProgress { get; set; } = new int[StoryDataManager.NUM_OF_NODEGROUP_IN_CHAPTER];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (nodeProgress.Length != StoryDataManager.NUM_OF_NODEGROUP_IN_CHAPTER || nodeProgress.Any(won => won < 0))
            throw new JsonException($"Chapter {chapterId} does not hold one count for each group of nodes.");
    }
}
