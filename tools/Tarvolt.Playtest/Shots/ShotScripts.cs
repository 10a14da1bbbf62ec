/*
 * Makes a fresh set of scripts on each call and hands them out sorted by name. ShotsCommand picks
 * from them by prefix, and lists their names when nothing matches.
 */
namespace Tarvolt.Playtest;

/// <summary>Every shot script, in the order of their names. A new script is listed here.</summary>
public static class ShotScripts
{
    /// <summary>
    /// The order written here doesn't affect the result. Ordinal comparison puts a shorter name
    /// before one that extends it, so "garage" would come before "garage-preview".
    /// </summary>
    public static IEnumerable<ShotScript> All() => new ShotScript[]
    {
        new AtlasShots(),
        new CampaignRaceShots(),
        new CampaignShots(),
        new CarShots(),
        new CharacterShots(),
        new CustomizationShots(),
        new RichCustomizationShots(),
        new EntryShots(),
        new GarageShots(),
        new RichGarageShots(),
        new HudShots(),
        new JumpShots(),
        new KartShots(),
        new MishapShots(),
        new MotionShots(),
        new NewcomerOpeningShots(),
        new OpeningShots(),
        new PostcardShots(),
        new QuestShots(),
        new RacingShots(),
        new RendererShots(),
        new RewardShots(),
        new ShopShots(),
        new StartupShots(),
        new TabBarShots(),
        new TrackTourShots(),
        new TutorialShots(),
        new WeaponPreviewShots(),
        new WeaponShots(),
        new WidgetShots(),
    }.OrderBy(script => script.Name, StringComparer.Ordinal);
}
