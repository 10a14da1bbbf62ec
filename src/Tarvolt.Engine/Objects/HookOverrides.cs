using System.Reflection;

namespace Tarvolt.Engine;

/// <summary>Whether a component's class overrides a hook. A hook that it leaves alone does nothing, so it need not be called.</summary>
static class HookOverrides
{
    public static bool Overrides(this Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
}
