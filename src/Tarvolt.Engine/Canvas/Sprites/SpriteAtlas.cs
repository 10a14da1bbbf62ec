namespace Tarvolt.Engine;

/// <summary>A named family of sprites: the SVG and PNG files in assets/sprites/(name), and those added from code.</summary>
public sealed class SpriteAtlas : Asset
{
    static readonly Dictionary<string, SpriteAtlas> _atlases = [];

    readonly SortedDictionary<string, Lazy<Sprite>> _sprites = new(StringComparer.Ordinal);

    SpriteAtlas(string name)
    {
        Name = name;
        string folder = Path.Combine(AppContext.BaseDirectory, "assets", "sprites", name);
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string spriteName = Path.GetFileNameWithoutExtension(file);
            Add(spriteName, () => Sprite.FromSvg(spriteName, File.ReadAllText(file)));
        }

        foreach (string file in Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories))
            Add(Path.GetFileNameWithoutExtension(file), () => Sprite.FromPng(file));
    }

    public IEnumerable<string> Names => _sprites.Keys;

    /// <summary>The atlas of that name, shared by the whole process.</summary>
    public static SpriteAtlas Named(string name) =>
        _atlases.TryGetValue(name, out var atlas) ? atlas : _atlases[name] = new SpriteAtlas(name);

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name)?.Value;

    public void Add(Sprite sprite) => _sprites[sprite.Name] = new Lazy<Sprite>(sprite);

    /// <summary>Adds a sprite that is made when it is first asked for.</summary>
    public void Add(string name, Func<Sprite> make) => _sprites[name] = new Lazy<Sprite>(() =>
    {
        var sprite = make();
        sprite.Name = name;
        return sprite;
    });
}
