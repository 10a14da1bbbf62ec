namespace Tarvolt.Game;

/// <summary>Flies a handful of icons from the bottom of the screen to a counter.</summary>
static class RewardFlight
{
    const float IconGrowth = 1.1f;

    public static void Launch(string icon, int count, Transform destination, Action onFirstArrival)
    {
        var arrivals = 0;
        FlyingIcon.LaunchMany(icon, count, IconGrowth, from: null, destination.Position, () =>
        {
            if (arrivals++ == 0) onFirstArrival();
        });
    }
}
