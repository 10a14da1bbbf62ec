/*
 * Walks the campaign map chapter by chapter, writing progress straight into the story manager
 * instead of racing for it. The map is left with Back and opened again after each change, and then
 * shot. Fuel is drained before the loop, so that PLAY brings up the fuel popup after it.
 */
namespace Tarvolt.Playtest;

/// <summary>Every chapter's map, the bosses' dialogue, and the popups that the map leads to.</summary>
sealed class CampaignShots : ShotScript
{
    public override string Name => "campaign";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var player = PlayerDataManager.Instance;
        game.EnterGarage();
        OpenMap(game, "chapter1");
        game.Click("Boss");
        game.Seconds(4f);
        game.Shoot("boss-notice");
        game.Click("CONTINUE");
        game.Click("Next");
        game.Seconds(0.3f);
        game.Shoot("locked");

        // Leaves exactly one unit: from 5, 4 are taken.
        player.Property.SubFuel(player.Property.Fuel - 1);
        player.Property.StartFuelRefill();
        for (int chapter = 2; chapter <= player.StoryManager.NumberOfChapter; chapter++)
        {
            // On the pass for chapter 2, chapter 1 is completed, then group 0 of chapter 2 node by
            // node, then one step of group 1, so the map shows a chapter under way.
            GarageEntry.CompleteChapter(chapter - 1);
            while (!player.StoryManager.IsNodeGroupComplete(chapter, 0)) player.StoryManager.CompleteNode(chapter, 0);
            player.StoryManager.CompleteNode(chapter, 1);
            game.Click("Back");
            OpenMap(game, $"chapter{chapter}");
        }

        game.Click("PLAY");
        game.Seconds(0.6f);
        game.Shoot("fuel");
        game.Click("Close");

        // The loop stops at completing the last chapter but one, so the last is completed here.
        GarageEntry.CompleteChapter(player.StoryManager.NumberOfChapter);
        game.Click("Back");
        OpenMap(game, "completed");
    }

    /// <summary>
    /// Call it only where the CAMPAIGN button can be reached, or the click times out and throws.
    /// </summary>
    static void OpenMap(ShotSession game, string shot)
    {
        game.Click("CAMPAIGN");
        game.Seconds(0.8f);
        game.Shoot(shot);
    }
}
