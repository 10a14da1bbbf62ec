namespace Tarvolt.Game;

/// <summary>Remembers which objects carry a tag, so that the scene is searched only once.</summary>
public sealed class FindTarget
{
    readonly Dictionary<string, TargetActive> _dictTarget = [];

    /// <summary>The first request for a tag only fills the cache, and answers nothing.</summary>
    public TargetActive? FindTargetByTag(string tag)
    {
        if (_dictTarget.TryGetValue(tag, out var known)) return known;
        _dictTarget[tag] = new TargetActive(Scenes.FindAllTagged(tag));
        return null;
    }
}

/// <summary>The active objects that carried a tag when it was first asked for.</summary>
public sealed record TargetActive(List<GameObject> targets);
