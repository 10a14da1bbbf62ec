using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>
/// Finds the generic instantiations that code compiled ahead of time leaves out: a library carries only those that it uses
/// itself, so a list of the engine's own structs, or a library's generic method that the game calls with a number, waits
/// for the runtime. They are found by reading the code that names them, and what they call in turn.
/// </summary>
public sealed class Instantiations(IEnumerable<Assembly> own)
{
    readonly HashSet<Assembly> _own = [.. own];
    readonly HashSet<MethodBase> _seen = [];

    /// <summary>Each once, and a generic type's initialiser before its other methods.</summary>
    public IEnumerable<MethodBase> ReachedFrom(IEnumerable<MethodBase> callers)
    {
        var due = new Stack<MethodBase>(callers);
        while (due.TryPop(out var caller))
        {
            bool ours = _own.Contains(caller.Module.Assembly);
            foreach (var called in CalledMethods.Of(caller))
            {
                if (!IsLeftOut(called, ours) || !CodeWarmUp.HasCode(called) || !_seen.Add(called)) continue;
                if (called.DeclaringType!.TypeInitializer is { } initializer && _seen.Add(initializer)) yield return initializer;
                yield return called;
                due.Push(called);
            }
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
