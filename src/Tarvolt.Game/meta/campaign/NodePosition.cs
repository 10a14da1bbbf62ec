namespace Tarvolt.Game;

/// <summary>Where the four stops stand on each chapter's map.</summary>
public sealed class NodePosition : Component
{
    /// <summary>By chapter, counted from 1.</summary>
    public Dictionary<int, IReadOnlyList<Vector2>> ListNodePosition = [];

    /// <summary>Null for a chapter that has no places of its own.</summary>
    public IReadOnlyList<Vector2>? GetListNodeByChapter(int chapter) => ListNodePosition.GetValueOrDefault(chapter);
}
