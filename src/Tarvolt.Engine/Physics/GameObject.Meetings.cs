namespace Tarvolt.Engine;

public sealed partial class GameObject
{
    MeetingHooks? _meetingsHeard;

    /// <summary>
    /// The meeting hooks that any of its components overrides, switched on or not. A kart touches triggers in every step and
    /// carries dozens of components, few of which listen, so an object that none of them hears of is passed over at once.
    /// </summary>
    internal MeetingHooks MeetingsHeard => _meetingsHeard ??= HookedMeetings();

    MeetingHooks HookedMeetings()
    {
        var hooks = MeetingHooks.None;
        foreach (var component in _components) hooks |= component.MeetingHooks;
        return hooks;
    }
}
