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

    /// <summary>Tells those that override the hook, which is named by <paramref name="kind"/>.</summary>
    public void Tell<T>(ColliderPair pair, MeetingHooks kind, Hook<T> hook, T forFirst, T forSecond)
        where T : allows ref struct
    {
        if (!pair.IsIntact) return;
        Enlist(pair.First, kind, _ofFirst);
        Enlist(pair.Second, kind, _ofSecond);
        TellAndDismiss(_ofFirst, hook, forFirst);
        TellAndDismiss(_ofSecond, hook, forSecond);
    }

    static void Enlist(Collider collider, MeetingHooks kind, List<Component> listeners)
    {
        Enlist(collider.GameObject, kind, listeners);
        if (collider.Carrier is { } body && body.GameObject != collider.GameObject) Enlist(body.GameObject, kind, listeners);
    }

    static void Enlist(GameObject owner, MeetingHooks kind, List<Component> listeners)
    {
        if ((owner.MeetingsHeard & kind) == 0) return;
        for (int i = 0; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            if (component.IsLive && (component.MeetingHooks & kind) != 0) listeners.Add(component);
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
