namespace Vorn.Utils;

/// <summary>A plain object that is made on first use and lives for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? _instance;

    static Singleton() => Run.OnReset(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
