namespace Tarvolt.Playtest;

/// <summary>How well the <see cref="Autopilot"/> drives.</summary>
/// <param name="ReactionSeconds">How long after a decision the keys follow it.</param>
/// <param name="DriftShare">The share of the time in which it occurs to the driver to drift.</param>
/// <param name="LapseSeconds">How long the driver now and then forgets to steer, which in a bend means the wall.</param>
/// <param name="SecondsBetweenShots">How often each weapon key is pressed.</param>
public sealed record DrivingStyle(float ReactionSeconds, float DriftShare, float LapseSeconds, float SecondsBetweenShots)
{
    public static readonly DrivingStyle Practised =
        new(ReactionSeconds: 0f, DriftShare: 1f, LapseSeconds: 0f, SecondsBetweenShots: 0.75f);

    public static readonly DrivingStyle Clumsy =
        new(ReactionSeconds: 0.15f, DriftShare: 0.3f, LapseSeconds: 0.8f, SecondsBetweenShots: 2.5f);

    /// <summary>A clumsy driver on the way to being a practised one, from 0 to 1.</summary>
    public static DrivingStyle Learning(float skill) => new(
        float.Lerp(Clumsy.ReactionSeconds, Practised.ReactionSeconds, skill),
        float.Lerp(Clumsy.DriftShare, Practised.DriftShare, skill),
        float.Lerp(Clumsy.LapseSeconds, Practised.LapseSeconds, skill),
        float.Lerp(Clumsy.SecondsBetweenShots, Practised.SecondsBetweenShots, skill));
}
