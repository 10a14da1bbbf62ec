using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>
/// Finds the generic instantiations that code compiled ahead of time leaves out: a library carries only those that it uses
/// itself, so a list of the engine's own structs, or a library's generic method that the game calls with a number, waits
/// for the runtime. They are found by reading the code that names them, and what they call in turn.
/// </summary>
[RequiresUnreferencedCode("Reads the code of whole assemblies.")]
[RequiresDynamicCode("Makes generic instantiations.")]
public sealed class Instantiations(IEnumerable<Assembly> own)
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// How deep in one another the type arguments of a dispatched instantiation may lie. A shape that wraps another passes
    /// its drawing on with its own wrapper round the type, and following that would never end.
    /// </summary>
    const int DeepestNesting = 1;

    readonly HashSet<Assembly> _own = [.. own];
    readonly HashSet<MethodBase> _seen = [];
    readonly HashSet<Type> _typesSeen = [];
    readonly HashSet<MethodBase> _dispatched = [];
    Type[]? _ownTypes;

    /// <summary>Each once, and a generic type's initialiser before its other methods.</summary>
    public IEnumerable<MethodBase> ReachedFrom(IEnumerable<MethodBase> callers)
    {
        var due = new Stack<MethodBase>(callers);
        while (due.TryPop(out var caller))
        {
            bool ours = _own.Contains(caller.Module.Assembly);
            foreach (var called in CalledMethods.Of(caller))
            {
                if (!IsLeftOut(called, ours)) continue;
                foreach (var method in WithThoseItLeadsTo(called))
                {
                    if (!CodeWarmUp.HasCode(method) || method.ContainsGenericParameters || !_seen.Add(method)) continue;
                    if (method.DeclaringType!.TypeInitializer is { } initializer && _seen.Add(initializer)) yield return initializer;
                    yield return method;
                    due.Push(method);
                }
            }
        }
    }

    /// <summary>
    /// Code names an interface's method, or a comparer's, where the runtime calls a type's own: an enumerator's Dispose, a
    /// list's CopyTo, or the comparer that a dictionary of enums or a sort of structs makes for itself by reflection.
    /// </summary>
    IEnumerable<MethodBase> WithThoseItLeadsTo(MethodBase called)
    {
        yield return called;
        foreach (var method in ImplementationsOf(called)) yield return method;
        var type = called.DeclaringType!;
        if (!type.IsConstructedGenericType || !_typesSeen.Add(type)) yield break;
        foreach (var method in ReachedByDispatch(type)) yield return method;
        if (MadeByReflection(called) is not { } made || !_typesSeen.Add(made)) yield break;
        foreach (var method in made.GetMethods(Declared).Concat<MethodBase>(made.GetConstructors(Declared))) yield return method;
    }

    /// <summary>
    /// A generic method that is virtual runs the instantiation of the implementing type's own method, which no code names:
    /// the physics tree asks each shape for a sweep through an interface, and that compiled on the first fast shot.
    /// </summary>
    IEnumerable<MethodInfo> ImplementationsOf(MethodBase called)
    {
        if (called is not MethodInfo { IsGenericMethod: true, IsVirtual: true } method || !_dispatched.Add(called)) yield break;
        var declared = method.DeclaringType!;
        var definition = method.GetGenericMethodDefinition();
        var arguments = method.GetGenericArguments();
        if (arguments.Any(argument => NestingOf(argument) > DeepestNesting)) yield break;
        foreach (var type in _ownTypes ??= [.. _own.SelectMany(TypesOf)])
        {
            if (type == declared || type.IsInterface || type.ContainsGenericParameters || !declared.IsAssignableFrom(type)) continue;
            if (OwnImplementation(type, declared, definition) is { } implementation && Instantiate(implementation, arguments) is { } made)
                yield return made;
        }
    }

    /// <summary>The method that the type itself declares for it; one that it inherits is found on the type that declares it.</summary>
    static MethodInfo? OwnImplementation(Type type, Type declared, MethodInfo definition)
    {
        if (!declared.IsInterface)
        {
            var root = definition.GetBaseDefinition();
            return type.GetMethods(Declared).FirstOrDefault(own => own.IsGenericMethodDefinition
                && own.GetBaseDefinition() is var ownRoot && ownRoot.MetadataToken == root.MetadataToken && ownRoot.Module == root.Module);
        }

        var map = type.GetInterfaceMap(declared);
        int at = Array.FindIndex(map.InterfaceMethods, face => face.MetadataToken == definition.MetadataToken);
        return at >= 0 && map.TargetMethods[at].DeclaringType == type ? map.TargetMethods[at] : null;
    }

    static int NestingOf(Type type) =>
        type.HasElementType ? NestingOf(type.GetElementType()!)
        : type.IsGenericType ? 1 + type.GetGenericArguments().Max(NestingOf)
        : 0;

    static MethodInfo? Instantiate(MethodInfo definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            // Its constraints differ from the declaration's, and the runtime could never call it with these.
            return null;
        }
    }

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>A typed collection's or enumerator's own methods, which code reaches through the interfaces that it serves.</summary>
    static IEnumerable<MethodInfo> ReachedByDispatch(Type type) => type.IsInterface ? [] : type.GetInterfaces()
        .Where(face => face == typeof(IDisposable) || face.IsGenericType && face.Namespace == typeof(IList<>).Namespace)
        .SelectMany(face => type.GetInterfaceMap(face).TargetMethods).Where(method => method.DeclaringType == type);

    /// <summary>The type of the comparer or sorter behind a core library's <c>Default</c>, which no code names.</summary>
    static Type? MadeByReflection(MethodBase called)
    {
        if (called is not MethodInfo { Name: "get_Default", IsStatic: true } getter) return null;
        if (getter.DeclaringType!.Assembly != typeof(object).Assembly || getter.GetParameters().Length != 0) return null;
        try
        {
            return getter.Invoke(null, null)?.GetType();
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    /// <summary>Over reference types alone, an instantiation shares the code its library was compiled with.</summary>
    bool IsLeftOut(MethodBase method, bool calledByOurs)
    {
        if (method.ContainsGenericParameters) return false;
        var typeArguments = method.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : [];
        var arguments = method.IsGenericMethod ? [.. typeArguments, .. method.GetGenericArguments()] : typeArguments;
        if (arguments.Length == 0) return false;
        if (_own.Contains(method.Module.Assembly)) return true;
        return arguments.Any(argument => argument.IsValueType && (calledByOurs || _own.Contains(argument.Assembly)));
    }
}
