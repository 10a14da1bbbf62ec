namespace Tarvolt.Engine;

/// <summary>
/// The components that hear of one meeting. They are listed before the first is told, so that a shot which switches
/// itself off on impact does not hide the impact from the others.
/// </summary>
sealed class Audience
{
    readonly List<Component> _ofFirst = [];
    readonly List<Component> _ofSecond = [];

    public delegate void Hook<T>(Component listener, T news) where T : allows ref struct;

    public void Tell<T>(ColliderPair pair, Hook<T> hook, T forFirst, T forSecond) where T : allows ref struct
    {
        if (!pair.IsIntact) return;
        Enlist(pair.First, _ofFirst);
        Enlist(pair.Second, _ofSecond);
        TellAndDismiss(_ofFirst, hook, forFirst);
        TellAndDismiss(_ofSecond, hook, forSecond);
    }

    static void Enlist(Collider collider, List<Component> listeners)
    {
        Enlist(collider.GameObject, listeners);
        if (collider.Carrier is { } body && body.GameObject != collider.GameObject) Enlist(body.GameObject, listeners);
    }

    static void Enlist(GameObject owner, List<Component> listeners)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i].IsLive) listeners.Add(owner.Components[i]);
        }
    }

    static void TellAndDismiss<T>(List<Component> listeners, Hook<T> hook, T news) where T : allows ref struct
    {
        foreach (var listener in listeners)
        {
            try
            {
                if (listener.Exists()) hook(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        listeners.Clear();
    }
}
