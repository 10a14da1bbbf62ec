/*
 * Checks the tables behind the races: computer drivers, their names, finishing rewards and the
 * campaign. Run first asks for the keys that must exist, then goes through the rows. Both kinds of
 * bot pass through CheckDriver, which returns the car it found so that CheckLooks can test a
 * campaign bot's decal and flake against it. Chapters and nodes are tied by group number and
 * checked from both sides: CheckChapter needs nodes for its groups, and CheckNode needs a chapter
 * that lists its group.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>Opponents and the campaign.</summary>
static class RaceTableCheck
{
    /// <summary>
    /// Also sets the number of finishing places: 5 opponents and the player take positions 0 to 5,
    /// and each needs a reward row.
    /// </summary>
    const int MostOpponents = 5;

    // Two weapons held, and never the same one twice in a row: with fewer, a box can have nothing to give.
    const int SmallestPack = 3;

    public static void Run(Findings findings)
    {
        findings.NeedEach(nameof(ConfigAIBot), difficulty => configAIBot.GetAIByDifficulty((int)difficulty),
            Enum.GetValues<AIDifficulty>().Except([AIDifficulty.NONE]));
        // Ids 1 and 2 are asked for even if the table has fewer rows; 40 rows mean ids 1 to 40.
        findings.NeedEach(nameof(ConfigName), configName.GetNameById,
            Enumerable.Range(1, Math.Max(2, configName.Records.Count)));
        findings.NeedEach(nameof(ConfigRaceReward), configRaceReward.GetConfigRewardByPosition,
            Enumerable.Range(0, MostOpponents + 1));
        findings.NeedEach(nameof(ConfigStoryChapter), configStoryChapter.GetConfigByID,
            Enumerable.Range(1, configStoryChapter.Records.Count));

        foreach (var bot in findings.Rows(configAIBot))
        {
            findings.Member<AIDifficulty>(bot.Difficulty);
            CheckDriver(findings, bot.CarName, bot.ItemPack);
        }

        foreach (var bot in findings.Rows(configStoryBot))
            CheckLooks(findings, bot, CheckDriver(findings, bot.CarName, bot.ItemPack));
        foreach (var chapter in findings.Rows(configStoryChapter)) CheckChapter(findings, chapter);
        foreach (var node in findings.Rows(configStoryNode)) CheckNode(findings, node);
    }

    static ConfigCarRecord? CheckDriver(Findings findings, string carName, string itemPack)
    {
        var pack = findings.Pairs(itemPack);
        findings.Expect(pack.Count >= SmallestPack && pack.DistinctBy(item => item.Id).Count() == pack.Count,
            $"a pack holds {SmallestPack} or more weapons, each once");
        foreach (var (id, _) in pack)
        {
            var weapon = findings.Need(configWeaponStats.GetItemByID(id), $"weapon {id}");
            // A weapon that was not found has a null type, which passes this test, so it is
            // reported once and not twice.
            findings.Expect(weapon?.WeaponType is not (WeaponType.Gun or WeaponType.GlobalEffect), $"opponents never fire {id}");
        }

        return findings.Need(configCar.GetCarConfigByName(carName), $"car {carName}");
    }

    static void CheckLooks(Findings findings, ConfigStoryBotRecord bot, ConfigCarRecord? car)
    {
        findings.Need(configCarWheel.GetWheelById(bot.Wheel), $"wheel {bot.Wheel}");
        findings.Need(configCarColor.GetCarColorByID(bot.Color), $"colour {bot.Color}");
        findings.Need(configCarColor.GetCarColorByID(bot.DecalColor), $"colour {bot.DecalColor}");
        // 0 means none is worn. Otherwise the part must belong to the bot's own car: when the car
        // is known, an unknown decal gives a null carId, which does not match.
        findings.Expect(bot.Decal == 0 || configCarDecal.GetConfigCarDecalByID(bot.Decal)?.carId == car?.id,
            $"its car has no decal {bot.Decal}");
        findings.Expect(bot.Flake == 0 || configCarFlake.GetConfigFlakeById(bot.Flake)?.carId == car?.id,
            $"its car has no flake {bot.Flake}");

        // Ids are turned into accessory types in the order written, so a flag before a hat fails,
        // as does a hat alone. An unknown id becomes null and fits neither place.
        var worn = findings.Numbers(bot.Accessory, '_').Select(id => configCarAccessories.GetConfigById(id)?.AccessoriesType);
        findings.Expect(worn.ToArray() is [] or [AccessoriesType.HAT, AccessoriesType.FLAG],
            "Accessory is not a hat and a flag");
    }

    static void CheckChapter(Findings findings, ConfigStoryChapterRecord chapter)
    {
        findings.Colour(chapter.MapBGColor);
        findings.Colour(chapter.MapBGGradient);
        findings.Expect(!new[] { chapter.Intro, chapter.Victory, chapter.Defeat, chapter.Notice }.Contains(""),
            "the boss lacks a line");

        // A missing group stays in the list as an empty one, so the later groups keep their
        // places. ToList makes Need run once for each group, although the list is read again for
        // the fuel.
        var groups = findings.Numbers(chapter.NodeGroup)
            .Select(group => findings.Need(configStoryNode.GetConfigByGroup(group), $"node group {group}") ?? []).ToList();
        findings.Expect(groups is [_, _, _, [{ GameMode: GameMode.Boss }]], "it needs four groups, the last one a boss race");
        if (chapter.ID != 1) return;

        // If the first chapter's nodes take 15 fuel in all, the limit must be at least 30.
        int fuel = groups.SelectMany(group => group).Sum(node => node.FuelRequire);
        findings.Expect(configDefaultData.GetDefaultData().fuelLimit >= 2 * fuel,
            "the first tank must allow a retry of every race");
    }

    static void CheckNode(Findings findings, ConfigStoryNodeRecord node)
    {
        findings.Expect(node.ID != 0, "0 stands for no node");
        findings.Expect(node.GameMode != GameMode.None, $"\"{node.Mode}\" is no campaign mode");
        // Groups are compared as whole text, so group 3 is found in 3;4;5;6 but not in 13;14.
        findings.Expect(configStoryChapter.Records.Any(chapter => chapter.NodeGroup.Split(';').Contains($"{node.Group}")),
            $"no chapter has group {node.Group}");

        var bots = findings.Numbers(node.Bots);
        findings.Expect(bots.Count is > 0 and <= MostOpponents, $"it needs 1 to {MostOpponents} opponents");
        foreach (int id in bots) findings.Need(configStoryBot.GetConfigByID(id), $"opponent {id}");

        var rewards = findings.Pairs(node.Rewards);
        findings.Expect(rewards.Count is 1 or 2, "the chapter map shows one or two rewards");
        foreach (var (id, _) in rewards)
        {
            bool pays = Payable.Currency(id) || Payable.Chest(id) || Payable.OwnedCard(id) || Payable.CarOrWeapon(id);
            findings.Expect(pays, $"a node cannot pay item {id}");
        }
    }
}
