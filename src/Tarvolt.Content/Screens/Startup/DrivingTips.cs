/*
 * Steps through a fixed list of tips, from a starting point taken from the clock.
 */
namespace Tarvolt.Content;

/// <summary>Shows the next of the game's tips each time its label appears.</summary>
public sealed class DrivingTips : Component
{
    /// <summary>
    /// Must not be empty, since its length is the divisor below.
    /// </summary>
    public static readonly string[] All =
    [
        "Drift through the bends: it fills your nitro, and a long drift ends in a boost.",
        "For a flying start, press Space at the third red light, before they go green.",
        "Item boxes hand out the four weapons you chose in the garage.",
        "Touching a wall spoils a drift, and costs you the nitro it had earned.",
        "On fire? A burst of nitro blows the flames out.",
        "Low on health? Look for a medikit, or raise a shield and ride it out.",
        "In an elimination the last car is out every twenty seconds. Don't be last.",
        "Cards from chests upgrade your cars and weapons.",
        "Heavy cars shrug off hits. Light cars are hard to catch.",
        "Beat a chapter's boss, and the boss's car is yours.",
    ];

    /// <summary>
    /// Whole seconds modulo ten tips give 0 to 9, so the first tip varies with the time of
    /// creation.
    /// </summary>
    int _next = (int)(WallClock.UnixMilliseconds / 1000 % All.Length);

    /// <summary>
    /// Needs a Label on the same object. After index 9 the counter goes to 10, and the remainder
    /// brings back tip 0.
    /// </summary>
    protected override void OnEnable() => Require<Label>().Text = All[_next++ % All.Length];
}
