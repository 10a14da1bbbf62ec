using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

// Finding components. T may be a component class or an interface; searches go depth first and begin with this object.
public sealed partial class GameObject
{
    /// <summary>
    /// Asked hundreds of times a step, by colliders finding their bodies, layouts and controllers. Compiled natively, a
    /// loop over the list itself calls out for every step of its enumerator; nothing here can change the list.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    /// <summary>For a component whose absence is a mistake in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GameObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).GameObject;
            if (includeInactive || child.IsActive) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, and so allocates nothing.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).GameObject;
            if (includeInactive || child.IsActive) child.CollectInChildren(found, includeInactive);
        }
    }

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }
    }
}
