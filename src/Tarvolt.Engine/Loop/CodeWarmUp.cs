using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvolt.Engine;

/// <summary>
/// The runtime compiles a method when it is first called, which would stall the frame of a first shot or a first crash.
/// This compiles them beforehand, in the background, including the generic instantiations that are reached only across
/// libraries. It is for the builds that compile as they run; a program compiled to native code has nothing left to compile.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Task? _work;

    /// <summary>
    /// Whether there is anything to warm: code is compiled as it runs, and the program's code, which the warm-up reads, is
    /// whole. A trimmed build answers false, as the trimmer makes every guard of such code do; a native build is trimmed.
    /// </summary>
    [FeatureGuard(typeof(RequiresDynamicCodeAttribute))]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    [UnconditionalSuppressMessage("Trimming", "IL4000",
        Justification = "A trimmed build replaces this with false, as it does every guard of code that trimming can break.")]
    static bool IsNeeded => RuntimeFeature.IsDynamicCodeCompiled;

    /// <summary>Covers the engine, its physics and the given code. Only the first call in a process does anything.</summary>
    public static void Begin(params Assembly[] code)
    {
        if (IsNeeded) Start(code);
    }

    [RequiresUnreferencedCode("Reads the code of whole assemblies.")]
    [RequiresDynamicCode("Compiles generic instantiations that no code compiled ahead of time holds.")]
    static void Start(Assembly[] code) => _work ??= Task.Run(() =>
    {
        var physics = typeof(Jitter2.World).Assembly;
        Assembly[] own = [.. code, typeof(CodeWarmUp).Assembly, physics];
        var types = code.SelectMany(assembly => assembly.GetTypes())
            .Concat(typeof(CodeWarmUp).Assembly.GetTypes()).Concat(physics.GetTypes().Where(IsUsedPhysics));

        // A type at a time: holding every method of every type until the end would carry tens of thousands of reflection
        // objects into the oldest generation, where they would lie dead until the next full collection.
        var instantiations = new Instantiations(own);
        foreach (var type in types)
        {
            var methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(HasCode).ToArray();
            foreach (var method in methods.Where(method => !method.ContainsGenericParameters && !IsRecordBoilerplate(method)))
                Compile(method);
            foreach (var instantiation in instantiations.ReachedFrom(methods)) Compile(instantiation);
        }
    });

    [RequiresUnreferencedCode("Reads a method's code.")]
    internal static bool HasCode(MethodBase method) => !method.IsAbstract && method.GetMethodBody() is not null;

    /// <summary>The game has no joints and no soft bodies.</summary>
    static bool IsUsedPhysics(Type type) => type.Namespace is not ("Jitter2.Dynamics.Constraints" or "Jitter2.SoftBodies");

    static bool IsRecordBoilerplate(MethodBase method) =>
        !method.IsSpecialName && method.IsDefined(typeof(CompilerGeneratedAttribute));

    [RequiresDynamicCode("Compiles the method's instantiation.")]
    static void Compile(MethodBase method)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        try
        {
            // A virtual method is only compiled once it has an entry point, which asking for its address makes.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments.Concat(methodArguments).Select(t => t.TypeHandle)]);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // Such as an instantiation over a by-ref-like type, which the runtime compiles only where it is called.
        }
    }
}
