using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

public sealed partial class GameObject
{
    MeetingHooks? _meetingsHeard;

    /// <summary>
    /// The meeting hooks that any of its components overrides, switched on or not. A kart touches triggers in every step and
    /// carries dozens of components, few of which listen, so an object that none of them hears of is passed over at once.
    /// </summary>
    internal MeetingHooks MeetingsHeard => _meetingsHeard ??= HookedMeetings();

    /// <summary>
    /// Its body, as <see cref="Get{T}"/> finds it. Every moving collider looks for its body up the hierarchy in every step,
    /// and the generic search has to ask the runtime of each component whether it is one; a sealed class is told at once.
    /// </summary>
    internal Body? OwnBody
    {
        get
        {
            foreach (var component in CollectionsMarshal.AsSpan(_components))
            {
                if (component is Body { IsDestroyed: false } body) return body;
            }

            return null;
        }
    }

    MeetingHooks HookedMeetings()
    {
        var hooks = MeetingHooks.None;
        foreach (var component in _components) hooks |= component.MeetingHooks;
        return hooks;
    }
}
