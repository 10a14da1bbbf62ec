namespace Tarvolt.Engine;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    int _stepsDone;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public bool IsDone { get; internal set; }

    /// <summary>The old scene's objects are gone.</summary>
    internal bool HasCleared { get; set; }

    /// <summary>0..1.</summary>
    public float Progress => IsDone ? 1f : _stepsDone / (Scene.Preparation.Count + 1f);

    internal SceneDefinition Scene { get; }

    /// <summary>False when there was no step left.</summary>
    internal bool PrepareOneStep()
    {
        if (_stepsDone == Scene.Preparation.Count) return false;
        Guarded.Call(Scene.Preparation[_stepsDone++]);
        return true;
    }
}
