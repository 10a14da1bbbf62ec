namespace Tarvolt.Engine;

// Contact hooks run after the simulation of each physics step, so they may spawn, disable and query freely. They reach
// both sides of a pair: the enabled components on the collider's object and on its body's object.
public abstract partial class Component
{
    MeetingHooks? _meetingHooks;

    internal MeetingHooks MeetingHooks => _meetingHooks ??= MeetingHookTable.OverriddenBy(GetType());

    /// <summary>A trigger and another collider began to overlap, whichever of the two is ours.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Every step of an overlap, the first included.</summary>
    protected internal virtual void OnTriggerHeld(Collider other) { }

    /// <summary>They moved apart. A collider that is disabled or destroyed leaves without this.</summary>
    protected internal virtual void OnTriggerLeft(Collider other) { }

    protected internal virtual void OnContactBegan(in Contact contact) { }

    /// <summary>Every step of a solid contact, the first included.</summary>
    protected internal virtual void OnContactHeld(in Contact contact) { }
}
