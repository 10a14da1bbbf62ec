using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>
/// Finds the generic instantiations that code compiled ahead of time leaves out: a library carries only those that it uses
/// itself, so a list of the engine's own structs, or a library's generic method that the game calls with a number, waits
/// for the runtime. They are found by reading the code that names them, and what they call in turn.
/// </summary>
public sealed class Instantiations(IEnumerable<Assembly> own)
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly HashSet<Assembly> _own = [.. own];
    readonly HashSet<MethodBase> _seen = [];
    readonly HashSet<Type> _typesSeen = [];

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
        var type = called.DeclaringType!;
        if (!type.IsConstructedGenericType || !_typesSeen.Add(type)) yield break;
        foreach (var method in ReachedByDispatch(type)) yield return method;
        if (MadeByReflection(called) is not { } made || !_typesSeen.Add(made)) yield break;
        foreach (var method in made.GetMethods(Declared).Concat<MethodBase>(made.GetConstructors(Declared))) yield return method;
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
