namespace Tarvolt.Engine;

/// <summary>A named node of the scene, with a transform and the components that give it behaviour.</summary>
public sealed partial class GameObject : SceneObject
{
    public const string Untagged = "Untagged";

    static int _lastId;

    readonly List<Component> _components = [];

    static GameObject() => Run.OnReset(() => _lastId = 0);

    public GameObject(string name, Transform? parent = null)
    {
        Name = name;
        IsActiveInHierarchy = parent?.GameObject.IsActiveInHierarchy ?? true;
        Transform = new Transform(this, parent);
    }

    /// <summary>Unique within a run.</summary>
    public int Id { get; } = ++_lastId;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>0..31; decides what this object collides with and which cameras see it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch. It is only really active when all its ancestors are too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>In the order they were added. Loop by index where allocation matters.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>From just before its destruction hooks run. It can then be neither switched on nor moved to safety.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Adds a component. <paramref name="setUp"/> fills its fields before any of its hooks runs.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        using (Construction.Begin())
        {
            Attach(component);
            setUp?.Invoke(component);
        }

        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public GameObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Layer = Layer, Transform = { LocalPosition = localPosition } };

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDoomed) return;
        IsActive = active;
        Transform.MarkForLayout();
        RefreshActiveState();
    }

    /// <summary>Lets the hierarchy that this object is part of survive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.GameObject.IsKeptAcrossScenes = true;

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.MarkForDestruction(this);

    public void Destroy(float delay) => Timers.After(delay, Destroy);

    public void DestroyNow()
    {
        if (IsDoomed) return;
        SetActive(false);
        MarkDoomed();

        // All hooks run before anything counts as gone, so that they can still reach their neighbours.
        var components = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components) component.RunDestroyHook();
        MarkDestroyed();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
        Transform.ForgetOwnComponents();
        _meetingsHeard = null;
        Construction.Enlist(component);
        component.OnAttached();
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        Transform.ForgetOwnComponents();
        _meetingsHeard = null;
    }

    internal void RefreshActiveState()
    {
        if (IsActiveInHierarchy == ShouldBeActive()) return;

        // Every flag is settled before the first hook runs, since hooks look at other objects and change them.
        var affected = Lifecycle.RentList();
        SpreadActiveState(affected);
        Lifecycle.SettleAndReturn(affected);
    }

    bool ShouldBeActive() => IsActive && (Transform.Parent?.GameObject.IsActiveInHierarchy ?? true);

    void SpreadActiveState(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive()) return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        Transform.SkipInterpolation();
        foreach (var component in _components)
        {
            if (!IsActiveInHierarchy) component.StopRoutines();
            affected.Add(component);
        }

        for (int i = 0; i < Transform.ChildCount; i++) Transform.Child(i).GameObject.SpreadActiveState(affected);
    }

    void MarkDoomed()
    {
        IsDoomed = true;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Child(i).GameObject.MarkDoomed();
    }

    void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in _components) component.IsDestroyed = true;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Child(i).GameObject.MarkDestroyed();
    }
}
