namespace Tarvolt.Game;

/// <summary>Flies a handful of icons from the bottom of the screen to a counter.</summary>
static class RewardFlight
{
    const float IconGrowth = 1.1f;

    public static void Launch(string icon, int count, Transform destination, Action onFirstArrival)
    {
        var arrivals = 0;
        for (var i = 0; i < count; i++)
        {
            var flying = FlyingIcon.Launch(icon, from: null, destination.Position, Arrive);
            flying?.Transform.TweenScale(IconGrowth, FlyingIcon.LongestFlight);
        }

        void Arrive()
        {
            if (arrivals++ == 0) onFirstArrival();
        }
    }
}
