using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>
/// Marks a plain class as part of the component that holds it, so that a clone gets a copy of its own. The copy is made
/// with its parameterless constructor, which may be private.
/// </summary>
[DynamicallyAccessedMembers(Cloner.Copied | DynamicallyAccessedMemberTypes.NonPublicConstructors)]
public interface IOwnedData;

/// <summary>Marks a settable property that only restates others, and so is left out of a clone.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DerivedAttribute : Attribute;

/// <summary>
/// Copies a live hierarchy: the components' public fields and settable properties, but no private state and no events.
/// References and method delegates that point into the hierarchy point into the copy; a lambda's captures cannot follow.
/// </summary>
sealed class Cloner
{
    /// <summary>What a copy is made with, which a trimmed build keeps for every class of component and of owned data.</summary>
    public const DynamicallyAccessedMemberTypes Copied = DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties;

    const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = [];

    public static GameObject Clone(GameObject source)
    {
        var cloner = new Cloner();
        var root = cloner.CopyStructure(source, null);
        foreach (var (from, to) in cloner._components) cloner.CopyMembers(from.GetType(), from, to);
        return root;
    }

    GameObject CopyStructure(GameObject source, Transform? parent)
    {
        var copy = new GameObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.SetActive(source.IsActive);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(blank);
            _copies[component] = blank;
            _components.Add((component, blank));
        }

        foreach (var child in source.Transform.Children) CopyStructure(child.GameObject, copy.Transform);
        return copy;
    }

    void CopyMembers([DynamicallyAccessedMembers(Copied)] Type type, object source, object copy)
    {
        foreach (var member in type.GetFields(PublicInstance)) member.SetValue(copy, Map(member.GetValue(source)));
        foreach (var member in type.GetProperties(PublicInstance))
        {
            if (member.IsDefined(typeof(DerivedAttribute))) continue;
            if (member is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && member.GetIndexParameters().Length == 0)
                member.SetValue(copy, Map(member.GetValue(source)));
        }
    }

    object? Map(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        IList items => MapItems(items),
        IOwnedData owned => CopyOwned(owned),
        _ => value,
    };

    Delegate Rebind(Delegate handler) => handler.Target is { } target && _copies.TryGetValue(target, out var copy)
        ? handler.Method.CreateDelegate(handler.GetType(), copy)
        : handler;

    // Which lists come here is known only as the program runs, so the trimmer is told to keep the constructors of them all.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072",
        Justification = "Only a List<T> is made, and the dependency above keeps the constructors of every List<T>.")]
    IList MapItems(IList items)
    {
        var type = items.GetType();
        bool isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if (!isList && !type.IsSZArray) return items;

        var copy = isList ? (IList)Activator.CreateInstance(type, items)! : (IList)((Array)items).Clone();
        for (int i = 0; i < copy.Count; i++) copy[i] = Map(copy[i]);
        return copy;
    }

    object CopyOwned(IOwnedData source)
    {
        var type = source.GetType();
        var copy = Activator.CreateInstance(type, nonPublic: true)!;
        _copies[source] = copy;
        CopyMembers(type, source, copy);
        return copy;
    }
}
