/*
 * Runs the start and repeating hooks of live components and carries out postponed destruction. A
 * component comes in through Enlist when it goes live: it waits in the start queue, and each of
 * the three hook lists keeps it only if its class overrides that hook. Code that creates or
 * activates objects gathers their components in a rented list and passes it to SettleAndReturn,
 * which settles their state and recycles the list.
 */
namespace Tarvolt.Engine;

/// <summary>Calls the components' hooks at their places in the frame.</summary>
static class Lifecycle
{
    static readonly HookList PhysicsHooks =
        new(RepeatingHooks.PhysicsStep, nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());

    static readonly HookList FrameHooks =
        new(RepeatingHooks.Frame, nameof(Component.OnFrame), static component => component.OnFrame());

    static readonly HookList AfterFrameHooks =
        new(RepeatingHooks.AfterFrame, nameof(Component.OnAfterFrame), static component => component.OnAfterFrame());

    static readonly Queue<Component> AwaitingStart = [];
    static readonly Queue<SceneObject> AwaitingDestruction = [];
    static readonly Stack<List<Component>> SpareLists = [];

    static Lifecycle() => Run.OnReset(() =>
    {
        PhysicsHooks.Clear();
        FrameHooks.Clear();
        AfterFrameHooks.Clear();
        AwaitingStart.Clear();
        AwaitingDestruction.Clear();
    });

    public static void Enlist(Component component)
    {
        // Disabled and enabled again before its start, a component is queued twice; RunStartHook
        // ignores the second turn, as HasStarted is set by then.
        if (!component.HasStarted) AwaitingStart.Enqueue(component);
        PhysicsHooks.Offer(component);
        FrameHooks.Offer(component);
        AfterFrameHooks.Offer(component);
    }

    /// <summary>
    /// Components enabled by a start hook join the queue and start in this same pass.
    /// </summary>
    public static void RunStartHooks()
    {
        while (AwaitingStart.TryDequeue(out var component)) component.RunStartHook();
    }

    public static void RunPhysicsHooks() => StartAndCall(PhysicsHooks);

    public static void RunFrameHooks() => StartAndCall(FrameHooks);

    public static void RunAfterFrameHooks() => StartAndCall(AfterFrameHooks);

    public static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scenes.FindAll<Component>()) Guarded.Call(notify, component);
    }

    public static void MarkForDestruction(SceneObject subject) => AwaitingDestruction.Enqueue(subject);

    public static void DestroyMarked()
    {
        // Whatever destroy hooks mark goes in this pass too; a subject marked twice is skipped the
        // second time by its own guard.
        while (AwaitingDestruction.TryDequeue(out var subject))
        {
            (subject as GameObject)?.DestroyNow();
            (subject as Component)?.DestroyComponentNow();
        }
    }

    /// <summary>Hooks activate further objects, so each activation in progress needs a list of its own.</summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Runs the creation hooks that are due, then the enable and disable hooks, and takes the list back.</summary>
    public static void SettleAndReturn(List<Component> components)
    {
        foreach (var component in components) component.SettleCreated();
        // A separate pass, so that enable hooks called from here find the whole batch's creation
        // hooks done.
        foreach (var component in components) component.SettleEnabled();
        ReturnList(components);
    }

    public static void ReturnList(List<Component> components)
    {
        components.Clear();
        SpareLists.Push(components);
    }

    static void StartAndCall(HookList hooks)
    {
        // Must come first, since CallAll passes over members that have not started.
        RunStartHooks();
        hooks.CallAll();
    }
}
