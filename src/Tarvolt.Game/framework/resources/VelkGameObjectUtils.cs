/*
 * Wraps asset loading so that a failure becomes a log entry and a null, and adds helpers that work
 * on an object's children or ancestors. Templates, textures and text files are loaded inside
 * Attempt, which catches whatever the load throws. The LoadGameObject overloads narrow down to the
 * one taking a parent and a template, so a path that fails to load passes through as a null
 * template and comes out as a null object.
 */
namespace Tarvolt.Game;

/// <summary>Loads templates and other resources by path, and walks object hierarchies. What is missing gives null.</summary>
public static class VelkGameObjectUtils
{
    public static Template? LoadPrefab(string path)
    {
        // Only warns: the load below is still tried, and its result decides what the caller gets.
        if (!Assets.Catalog.Has<Template>(path)) Log.Warning("Cannot load prefab " + path);
        return Load<Template>(path, "prefab");
    }

    public static Texture? LoadTexture(string path) => Load<Texture>(path, "texture");

    /// <summary>The text of a shipped file, by its path without ".txt".</summary>
    public static string? LoadTextAsset(string path)
    {
        string file = Assets.FilePath(path + ".txt");
        // A file that does not exist gives null with no log entry, while one that exists but
        // cannot be read is logged by Attempt.
        return Attempt(() => File.Exists(file) ? File.ReadAllText(file) : null, "text asset", path);
    }

    public static GameObject? LoadGameObject(string path) => LoadGameObject(null, path);

    public static GameObject? LoadGameObject(Template? template) => LoadGameObject(null, template);

    public static GameObject? LoadGameObject(Transform? parent, string path) => LoadGameObject(parent, LoadPrefab(path));

    /// <summary>An instance at its parent's origin, unturned, with the template's scale.</summary>
    public static GameObject? LoadGameObject(Transform? parent, Template? template)
    {
        if (template is null) return null;
        // Held until the method returns, so the instance is both created and placed within this
        // scope.
        using var construction = Construction.Begin();
        var instance = template.Instantiate(parent);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        return instance;
    }

    public static void ClearAllChild(Transform parent) => Utils.ClearAllChild(parent);

    public static void SetActiveAllChild(Transform parent, bool active)
    {
        // Reaches direct children only; deeper objects keep their own active setting.
        for (int i = 0; i < parent.ChildCount; i++) parent.Child(i).SetActive(active);
    }

    public static GameObject AddChild(Transform parent, string name) => new(name, parent);

    /// <summary>Searches the ancestors only, nearest first.</summary>
    public static T? FindComponentInParent<T>(Transform child) where T : class => child.Parent?.GameObject.GetInParents<T>();

    public static GameObject? FindParentWithTag(GameObject childObject, string tag)
    {
        // Starting at the parent keeps the object's own tag out of the search. With no match the
        // loop runs past the root and the result is null.
        var ancestor = childObject.Transform.Parent;
        while (ancestor is not null && ancestor.GameObject.Tag != tag) ancestor = ancestor.Parent;
        return ancestor?.GameObject;
    }

    public static void SetLayerRecursively(GameObject root, int layer)
    {
        root.Layer = layer;
        for (int i = 0; i < root.Transform.ChildCount; i++) SetLayerRecursively(root.Transform.Child(i).GameObject, layer);
    }

    static T? Load<T>(string path, string kind) where T : Asset => Attempt(() => Assets.Load<T>(path), kind, path);

    /// <summary>
    /// The load comes as a delegate so that it runs inside the try. The kind and path serve only
    /// the log message.
    /// </summary>
    static T? Attempt<T>(Func<T?> load, string kind, string path) where T : class
    {
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot load {kind} {path}with error {exception.Message}");
            return null;
        }
    }
}
