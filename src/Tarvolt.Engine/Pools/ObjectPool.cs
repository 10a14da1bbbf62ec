namespace Tarvolt.Engine;

/// <summary>
/// Lends out instances of templates and grows when it has none to spare. The pool "X" finds templates by name under
/// "Prefabs/X/". A reused instance gets its template's rotation and scale back, and keeps every other field.
/// </summary>
public sealed class ObjectPool : Component
{
    readonly Dictionary<string, Template?> _templates = [];
    readonly Dictionary<Template, Stack<PooledObject>> _shelves = [];
    readonly List<PooledObject> _instances = [];

    /// <summary>
    /// An active instance at the origin of its parent or of the pool. An unknown name logs an error and gives null.
    /// </summary>
    public GameObject? Take(string templateName, Transform? parent = null) =>
        FindTemplate(templateName) is { } template ? Take(template, parent) : null;

    /// <summary>An active instance that stands at a place in the world before its hooks run.</summary>
    public GameObject? Take(string templateName, Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var instance = TakeInactive(templateName, parent);
        instance?.Transform.Place(position, rotation ?? instance.Transform.Rotation);
        instance?.SetActive(true);
        return instance;
    }

    public GameObject Take(Template template, Transform? parent = null)
    {
        var instance = CheckOut(template, parent);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>An instance to set up before switching it on. A new one has not run its creation hooks yet.</summary>
    public GameObject? TakeInactive(string templateName, Transform? parent = null) =>
        FindTemplate(templateName) is { } template ? CheckOut(template, parent) : null;

    /// <summary>Makes instances ahead of need, so that building them does not stall a race.</summary>
    public void Stock(string templateName, int count)
    {
        if (FindTemplate(templateName) is not { } template) return;
        var shelf = ShelfOf(template);
        while (shelf.Count < count) shelf.Push(Make(template));
    }

    public void ReturnAll()
    {
        foreach (var instance in _instances.ToArray()) instance.OrNull()?.Return();
    }

    /// <summary>Instances that were lent to objects which outlive the scene would otherwise stay on them for good.</summary>
    protected override void OnDestroy()
    {
        foreach (var instance in _instances)
        {
            if (!instance.Transform.IsWithin(Transform)) instance.GameObject.Destroy();
        }
    }

    Template? FindTemplate(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
            _templates[name] = template = Assets.Load<Template>($"Prefabs/{GameObject.Name}/{name}");
        if (template is null) Log.Error($"The pool \"{GameObject.Name}\" has no template \"{name}\".");
        return template;
    }

    Stack<PooledObject> ShelfOf(Template template) => _shelves.GetValueOrDefault(template) ?? (_shelves[template] = []);

    GameObject CheckOut(Template template, Transform? parent)
    {
        var shelf = ShelfOf(template);
        PooledObject? instance = null;
        while (!instance.Exists()) instance = shelf.TryPop(out var spare) ? spare : Make(template);
        instance.CheckOut(parent ?? Transform);
        return instance.GameObject;
    }

    PooledObject Make(Template template)
    {
        using var construction = Construction.Begin();
        var made = template.Instantiate(Transform);
        made.SetActive(false);

        var instance = made.Add<PooledObject>();
        instance.Join(this, ShelfOf(template));
        _instances.RemoveAll(static old => old.IsDestroyed);
        _instances.Add(instance);
        return instance;
    }
}
