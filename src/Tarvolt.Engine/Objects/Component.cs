using System.Diagnostics.CodeAnalysis;

namespace Tarvolt.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. The engine calls its hooks in this order: create, enable, start,
/// then physics step, frame and after-frame over and over, then disable and destroy.
/// </summary>
/// <remarks>
/// What the engine reads of a component's class by reflection is kept for every class of component in a trimmed build:
/// the constructor and the public fields and properties that a clone is made with, and the hooks whose overrides decide
/// which of them are called.
/// </remarks>
[DynamicallyAccessedMembers(Component.Reflected)]
public abstract partial class Component : SceneObject
{
    internal const DynamicallyAccessedMemberTypes Reflected = Cloner.Copied | HookOverrides.Hooks;

    bool _created;
    bool _destroying;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            SettleEnabled();
            if (changed) OnEnabledChanged();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook: enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    internal bool IsUnderConstruction { get; set; }
    internal bool HasStarted { get; private set; }
    internal RepeatingHooks Listed { get; set; }

    public T? Get<T>() where T : class => GameObject.Get<T>();

    public T Require<T>() where T : class => GameObject.Require<T>();

    public T? GetInParents<T>() where T : class => GameObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.MarkForDestruction(this);

    public void DestroyComponentNow()
    {
        if (IsDestroyed || _destroying) return;
        RunDestroyHook();
        IsDestroyed = true;
        GameObject.Detach(this);
    }

    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active, even if the component is disabled. The whole hierarchy exists.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first repeating hook, and after everything made with it has been created.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The program went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>At once when the component is added, for the few that must work while their hierarchy is being built.</summary>
    internal virtual void OnAttached() { }

    /// <summary>At once when <see cref="Enabled"/> is switched, for the few that layout reads.</summary>
    internal virtual void OnEnabledChanged() { }

    /// <summary>Something that layout reads has changed: its next pass comes by this object.</summary>
    internal void MarkForLayout(bool withChildren = false)
    {
        if (withChildren) GameObject?.Transform.MarkWithChildrenForLayout();
        else GameObject?.Transform.MarkForLayout();
    }

    /// <summary>Sets a property that layout reads, and asks for layout if it changed.</summary>
    internal void SetForLayout<T>(ref T field, T value, bool withChildren = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkForLayout(withChildren);
    }

    internal void SettleCreated()
    {
        if (_created || _destroying || IsUnderConstruction || !GameObject.IsActiveInHierarchy) return;
        _created = true;
        Guarded.Call(static self => self.OnCreate(), this);
    }

    internal void SettleEnabled()
    {
        bool shouldBeLive = _created && !_destroying && Enabled && GameObject.IsActiveInHierarchy;
        if (IsLive == shouldBeLive) return;
        IsLive = shouldBeLive;
        if (IsLive)
        {
            Lifecycle.Enlist(this);
            Guarded.Call(static self => self.OnEnable(), this);
        }
        else
        {
            Guarded.Call(static self => self.OnDisable(), this);
        }
    }

    internal void RunStartHook()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Guarded.Call(static self => self.OnStart(), this);
    }

    internal void RunDestroyHook()
    {
        if (_destroying) return;
        _destroying = true;
        SettleEnabled();
        if (_created) Guarded.Call(static self => self.OnDestroy(), this);
        StopRoutines();
        CancelTimedCalls();
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();
}
