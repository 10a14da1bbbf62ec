/*
 * Records as bit flags which trigger and contact hooks a component class overrides. Audience masks
 * the kind of a meeting against such flags, and passes over objects and components without that
 * bit. Reflection answers the first question about a class and the dictionary every later one,
 * even when the answer is None.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolt.Engine;

/// <summary>The hooks that tell of triggers and contacts.</summary>
[Flags]
enum MeetingHooks
{
    None = 0,
    TriggerEntered = 1,
    TriggerHeld = 2,
    TriggerLeft = 4,
    ContactBegan = 8,
    ContactHeld = 16,
}

static class MeetingHookTable
{
    static readonly Dictionary<Type, MeetingHooks> ByClass = [];

    /// <summary>Those that the class overrides, found once for each class.</summary>
    public static MeetingHooks OverriddenBy([DynamicallyAccessedMembers(HookOverrides.Hooks)] Type type)
    {
        if (ByClass.TryGetValue(type, out var hooks)) return hooks;
        // A contact's hook takes it by reference, which reflection counts as a type of its own. A
        // class overriding OnTriggerEntered and OnContactHeld gets 1 | 16 = 17.
        Type[] collider = [typeof(Collider)], contact = [typeof(Contact).MakeByRefType()];
        hooks = (type.Overrides(nameof(Component.OnTriggerEntered), collider) ? MeetingHooks.TriggerEntered : 0)
            | (type.Overrides(nameof(Component.OnTriggerHeld), collider) ? MeetingHooks.TriggerHeld : 0)
            | (type.Overrides(nameof(Component.OnTriggerLeft), collider) ? MeetingHooks.TriggerLeft : 0)
            | (type.Overrides(nameof(Component.OnContactBegan), contact) ? MeetingHooks.ContactBegan : 0)
            | (type.Overrides(nameof(Component.OnContactHeld), contact) ? MeetingHooks.ContactHeld : 0);
        return ByClass[type] = hooks;
    }
}
