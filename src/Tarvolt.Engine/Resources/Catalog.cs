namespace Tarvolt.Engine;

/// <summary>Maps resource paths to assets, each made when it is first asked for and then shared by every run.</summary>
public sealed class Catalog
{
    readonly OrderedDictionary<string, (Type Kind, Lazy<Asset> Asset)> _entries = [];

    /// <summary>In the order they were added.</summary>
    public IEnumerable<string> Paths => _entries.Keys;

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The asset is named after the last part of its path.</summary>
    public void Add<T>(string path, Func<T> make) where T : Asset => _entries.Add(path, (typeof(T), new Lazy<Asset>(() =>
    {
        var asset = make();
        asset.Name = NameOf(path);
        return asset;
    })));

    public void AddTemplate(string path, Func<GameObject> build) => Add(path, () => new Template(NameOf(path), build));

    public void AddScene(string name, Action build, params Action[] preparation) =>
        AddScene(name, () => new SceneDefinition(build, preparation));

    public void AddScene(string name, Func<SceneDefinition> make) => Add(SceneDefinition.Folder + name, make);

    /// <summary>Answers without making the asset.</summary>
    public bool Has<T>(string path) where T : Asset =>
        _entries.TryGetValue(path, out var entry) && entry.Kind.IsAssignableTo(typeof(T));

    /// <summary>Null when nothing of that kind is at the path.</summary>
    public T? Load<T>(string path) where T : Asset => Has<T>(path) ? (T)_entries[path].Asset.Value : null;

    public List<T> LoadAll<T>(string folder) where T : Asset
    {
        string prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }
}
