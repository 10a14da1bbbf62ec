namespace Tarvolt.Game;

/// <summary>Flies a pooled icon over the views and popups to the counter that it is about to raise.</summary>
public static class FlyingIcon
{
    const float LongestFlight = 1.5f;

    const float ShortestFlight = 0.8f;
    const int SidewaysScatter = 100;
    const int LowestStart = -350;
    const int HighestStart = -250;

    /// <summary>The icon goes back to its pool when it arrives.</summary>
    /// <param name="from">Null starts it somewhere low in the middle of the screen.</param>
    public static GameObject? Launch(string template, Vector3? from, Vector3 to, Action? onArrival = null)
    {
        var layer = UIManager.Instance.PopupManager.PopupsContainer.Transform.Parent!;
        if (Pools.Get(DefinedPoolName.UI).Take(template, layer) is not { } icon) return null;
        icon.Transform.LocalScale = Vector3.One;
        var flight = icon.GetOrAdd<MyTweenPosition>();
        flight.from = from ?? layer.PointToWorld(ScatteredStart());
        flight.to = to;
        flight.duration = Rng.Range(ShortestFlight, LongestFlight);
        flight.onFinish = () =>
        {
            onArrival?.Invoke();
            icon.ReturnToPool();
        };
        flight.Play();
        return icon;
    }

    /// <summary>A handful of icons that swell on their way. Each one that arrives calls back.</summary>
    public static void LaunchMany(string template, int count, float growth, Vector3? from, Vector3 to, Action onArrival)
    {
        for (int i = 0; i < count; i++) Launch(template, from, to, onArrival)?.Transform.TweenScale(growth, LongestFlight);
    }

    static Vector3 ScatteredStart() =>
        new(Rng.Range(-SidewaysScatter, SidewaysScatter + 1), Rng.Range(LowestStart, HighestStart + 1), 0);
}
