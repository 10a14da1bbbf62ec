namespace Tarvolt.Playtest;

/// <summary>How well the <see cref="Autopilot"/> drives.</summary>
/// <param name="ReactionSeconds">How long after a decision the keys follow it.</param>
/// <param name="LookAhead">How far ahead the driver reads the road, as a share of a practised driver's look.</param>
/// <param name="OversteerDegrees">How far past the line a turn is held before the key is let go.</param>
/// <param name="DriftShare">The share of the time in which it occurs to the driver to drift.</param>
/// <param name="LapseSeconds">How long the driver now and then forgets to steer, which in a bend means the wall.</param>
/// <param name="SecondsBetweenShots">How often each weapon key is pressed.</param>
public sealed record DrivingStyle(
    float ReactionSeconds, float LookAhead, float OversteerDegrees, float DriftShare, float LapseSeconds,
    float SecondsBetweenShots)
{
    public static readonly DrivingStyle Practised = new(
        ReactionSeconds: 0f, LookAhead: 1f, OversteerDegrees: 0f, DriftShare: 1f, LapseSeconds: 0f,
        SecondsBetweenShots: 0.75f);

    /// <summary>
    /// A player new to the game: sees a bend late and reacts a human quarter second after, turns in too late and holds
    /// the turn too long, so that the car snakes and brushes the walls; never drifts and now and then looks away.
    /// </summary>
    public static readonly DrivingStyle Clumsy = new(
        ReactionSeconds: 0.25f, LookAhead: 0.75f, OversteerDegrees: 7f, DriftShare: 0f, LapseSeconds: 1.2f,
        SecondsBetweenShots: 2.5f);

    /// <summary>A clumsy driver on the way to being a practised one, from 0 to 1.</summary>
    public static DrivingStyle Learning(float skill) => new(
        float.Lerp(Clumsy.ReactionSeconds, Practised.ReactionSeconds, skill),
        float.Lerp(Clumsy.LookAhead, Practised.LookAhead, skill),
        float.Lerp(Clumsy.OversteerDegrees, Practised.OversteerDegrees, skill),
        float.Lerp(Clumsy.DriftShare, Practised.DriftShare, skill),
        float.Lerp(Clumsy.LapseSeconds, Practised.LapseSeconds, skill),
        float.Lerp(Clumsy.SecondsBetweenShots, Practised.SecondsBetweenShots, skill));
}
