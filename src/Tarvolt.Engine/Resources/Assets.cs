namespace Tarvolt.Engine;

/// <summary>The running game's way to its content: the catalogue by resource path, and the files shipped beside it.</summary>
public static class Assets
{
    public static Catalog Catalog { get; internal set; } = new();

    public static T? Load<T>(string path) where T : Asset => Catalog.Load<T>(path);

    /// <summary>For an asset whose absence is a mistake in the content.</summary>
    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static List<T> LoadAll<T>(string folder) where T : Asset => Catalog.LoadAll<T>(folder);

    /// <summary>Where a file of the repository's assets folder is at run time.</summary>
    public static string FilePath(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);
}
