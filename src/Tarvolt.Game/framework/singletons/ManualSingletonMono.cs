namespace Vorn.Utils;

/// <summary>A component that a scene places once, and that registers itself when it is created.</summary>
public abstract class ManualSingletonMono<T> : SingletonMono<T> where T : Component
{
    /// <summary>
    /// Null while quitting, and null with a logged error when the scene has none. Code that can run at such a time
    /// (a disable or destroy hook, a scene without the manager) uses <see cref="Existing"/> instead.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!ApplicationIsQuitting && Registered is null) Log.Error("Cannot find Object with type " + typeof(T).Name);
            return Existing!;
        }
    }

    /// <summary>The instance if there is one. Never logs.</summary>
    public static T? Existing => ApplicationIsQuitting ? null : Registered;

    public static bool IsInstanceValid() => Existing is not null;
}
