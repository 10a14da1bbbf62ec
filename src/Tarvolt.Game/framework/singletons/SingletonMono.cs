namespace Vorn.Utils;

/// <summary>The registration that both kinds of single component share: the first stays, and a second removes itself.</summary>
public abstract class SingletonMono<T> : Component where T : Component
{
    static T? _instance;

    static SingletonMono() => Run.OnReset(() =>
    {
        _instance = null;
        ApplicationIsQuitting = false;
    });

    protected static T? Registered => _instance.OrNull();
    protected static bool ApplicationIsQuitting { get; private set; }

    /// <summary>True for a second component, which is gone at the end of the frame and should set nothing up.</summary>
    protected bool IsDuplicate => _instance != this;

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Log.Warning("Already has intsance of " + typeof(T).Name);
            DestroyComponent();
            return;
        }

        _instance = (T)(Component)this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnQuit() => ApplicationIsQuitting = true;
}
