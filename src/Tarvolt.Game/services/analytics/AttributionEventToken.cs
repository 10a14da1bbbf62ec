/*
 * Looks up attribution tokens in the settings afresh at each read, using the property's own name
 * as the key. Renaming a property therefore changes the key that the settings must hold, and a
 * milestone without an entry gives an empty text instead of an exception.
 */
namespace Tarvolt.Game;

/// <summary>The tokens that the attribution account issued for the game's milestones.</summary>
public static class AttributionEventToken
{
    public static string WATCH_REWARDED => Setting(nameof(WATCH_REWARDED));
    public static string WATCH_INTERS => Setting(nameof(WATCH_INTERS));
    public static string COMPLETE_CHAPTER1 => Setting(nameof(COMPLETE_CHAPTER1));
    public static string COMPLETE_CHAPTER2 => Setting(nameof(COMPLETE_CHAPTER2));
    public static string COMPLETE_CHAPTER3 => Setting(nameof(COMPLETE_CHAPTER3));
    public static string COMPLETE_CHAPTER4 => Setting(nameof(COMPLETE_CHAPTER4));
    public static string TUTORIAL_COMPLETE => Setting(nameof(TUTORIAL_COMPLETE));

    static string Setting(string milestone) => Services.Settings.AttributionTokens.GetValueOrDefault(milestone, "");
}
