namespace Vorn.Utils;

/// <summary>Keeps its object across scene changes. When a scene brings a second object of that name, the first stays.</summary>
public sealed class GlobalData : Component
{
    static readonly Dictionary<string, GameObject> Cache = [];

    static GlobalData() => Run.OnReset(Cache.Clear);

    protected override void OnCreate()
    {
        GameObject.KeepAcrossScenes();
        if (Cache.GetValueOrDefault(GameObject.Name).Exists()) GameObject.Destroy();
        else Cache[GameObject.Name] = GameObject;
    }
}
