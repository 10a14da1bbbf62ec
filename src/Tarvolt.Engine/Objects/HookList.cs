using System.Diagnostics.CodeAnalysis;

namespace Tarvolt.Engine;

[Flags]
enum RepeatingHooks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}

/// <summary>The live components that override one repeating hook, in the order in which they were enabled.</summary>
sealed class HookList(RepeatingHooks hook, string methodName, Action<Component> call)
{
    readonly List<Component> _members = [];
    readonly Dictionary<Type, bool> _overriddenBy = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !IsOverriddenBy(component.GetType())) return;
        component.Listed |= hook;
        _members.Add(component);
    }

    public void CallAll()
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { IsLive: true, HasStarted: true } member) Guarded.Call(call, member);
        }

        DropDisabled();
    }

    public void Clear() => _members.Clear();

    /// <summary>Runs after every call of the hooks, so a member is only moved once one before it has gone.</summary>
    void DropDisabled()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (!member.IsLive)
            {
                member.Listed &= ~hook;
                continue;
            }

            if (kept != i) _members[kept] = member;
            kept++;
        }

        if (kept < _members.Count) _members.RemoveRange(kept, _members.Count - kept);
    }

    bool IsOverriddenBy([DynamicallyAccessedMembers(HookOverrides.Hooks)] Type type)
    {
        if (_overriddenBy.TryGetValue(type, out bool overridden)) return overridden;
        return _overriddenBy[type] = type.Overrides(methodName, Type.EmptyTypes);
    }
}
