using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>Whether a component's class overrides a hook. A hook that it leaves alone does nothing, so it need not be called.</summary>
static class HookOverrides
{
    /// <summary>The hooks are not public, and a trimmed build keeps for each class of component the ones it declares.</summary>
    public const DynamicallyAccessedMemberTypes Hooks = DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static bool Overrides([DynamicallyAccessedMembers(Hooks)] this Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
}
