namespace Tarvolt.Engine;

/// <summary>A named recipe for an object hierarchy. Its instances carry its name.</summary>
public sealed class Template : Asset
{
    readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>A template whose instances are clones of a live object, as it is at that moment.</summary>
    public static Template Of(GameObject source) => new(source.Name, () => Cloner.Clone(source));

    /// <summary>An instance whose local placement is the recipe's own.</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        using var construction = Construction.Begin();
        var instance = _build();
        instance.Name = Name;
        instance.Transform.SetParent(parent, keepWorldPlacement: false);
        return instance;
    }

    /// <summary>An instance that stands at a place in the world before its first hook runs.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var construction = Construction.Begin();
        var instance = Instantiate(parent);
        instance.Transform.Place(position, rotation);
        return instance;
    }
}
