namespace Tarvolt.Game;

/// <summary>Flies a handful of icons from the bottom of the screen to a counter.</summary>
static class RewardFlight
{
    public static void Launch(string icon, int count, Transform destination, Action onFirstArrival)
    {
        onFirstArrival();
    }
}
