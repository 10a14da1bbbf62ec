using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvolt.Engine;

/// <summary>
/// The runtime compiles a method when it is first called, which would stall the frame of a first shot or a first crash.
/// This compiles them beforehand, in the background.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Task? _work;

    /// <summary>Covers the engine, its physics and the game's rules. Only the first call in a process does anything.</summary>
    public static void Begin(Assembly rules) => _work ??= Task.Run(() =>
    {
        var physics = typeof(Jitter2.World).Assembly.GetTypes().Where(IsUsedPhysics);
        foreach (var type in rules.GetTypes().Concat(typeof(CodeWarmUp).Assembly.GetTypes()).Concat(physics)) Compile(type);
    });

    /// <summary>The game has no joints and no soft bodies.</summary>
    static bool IsUsedPhysics(Type type) => type.Namespace is not ("Jitter2.Dynamics.Constraints" or "Jitter2.SoftBodies");

    static bool IsRecordBoilerplate(MethodInfo method) =>
        !method.IsSpecialName && method.IsDefined(typeof(CompilerGeneratedAttribute));

    static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
            if (!IsRecordBoilerplate(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
