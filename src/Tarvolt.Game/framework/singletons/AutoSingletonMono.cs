namespace Vorn.Utils;

/// <summary>A component that makes an object for itself on first use.</summary>
public abstract class AutoSingletonMono<T> : SingletonMono<T> where T : Component, new()
{
    /// <summary>Null while quitting, so that a destroy hook cannot bring it back to life.</summary>
    public static T? Instance =>
        ApplicationIsQuitting ? null : Registered ?? new GameObject(typeof(T).Name + " (Singleton)").Add<T>();

    public static bool IsInstanceValid() => Registered is not null;
}
