namespace Tarvolt.Game;

/// <summary>Remembers which objects carry a tag, so that the scene is searched only once.</summary>
public sealed class FindTarget
{
    readonly Dictionary<string, TargetActive> _dictTarget = [];

    /// <summary>The first request for a tag only fills the cache, and answers nothing.</summary>
    public TargetActive? FindTargetByTag(string tag)
    {
        if (_dictTarget.TryGetValue(tag, out var known)) return known;
        _dictTarget[tag] = new TargetActive(tag);
        return null;
    }

    public void ClearTarget() => _dictTarget.Clear();
}

/// <summary>The active objects that carried a tag when they were last collected.</summary>
public sealed class TargetActive
{
    public TargetActive(string tag) => SetTarget(tag);

    public List<GameObject> targets { get; private set; } = [];

    public void SetTarget(string tag) => targets = Scenes.FindAllTagged(tag);
}
