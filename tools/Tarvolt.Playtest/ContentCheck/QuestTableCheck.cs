/*
 * Checks that a new profile has a workable start and that levels, quests and achievements can be
 * reached and paid. Run tests the defaults first, then the rows of each table, and last the rules
 * that span tables: the CompleteChapter chain against the number of chapters, and each ActionId
 * against quests and achievements together. CheckQuest and CheckAchievement share CheckGoal, and
 * ask Payable about reward ids that are not plain currency.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>A new profile's defaults, levels, quests and achievements.</summary>
static class QuestTableCheck
{
    const int HoursPerDay = 24, MinutesPerHour = 60, TokensPerPurchase = 50;

    public static void Run(Findings findings)
    {
        CheckDefaults(findings, configDefaultData.GetDefaultData());
        // Keys must run from 0 without a gap, as the row count sets the range: 10 rows mean that
        // levels 0 to 9 are looked up, so a row numbered 10 would leave one of them missing.
        findings.NeedEach(nameof(ConfigUpgradeCost), configUpgradeCost.GetUpgradeCostByLevel,
            Enumerable.Range(0, configUpgradeCost.Records.Count));
        findings.NeedEach(nameof(ConfigLevel), configLevel.GetLevelInfo, Enumerable.Range(0, configLevel.Records.Count));
        foreach (var level in findings.Rows(configLevel)) findings.Expect(level.expRequired > 0, "a level must take experience");
        foreach (var quest in findings.Rows(configQuest)) CheckQuest(findings, quest);
        foreach (var step in findings.Rows(configAchievement)) CheckAchievement(findings, step);

        // A missing chain becomes an empty one, which fails below because at least step 1 is
        // expected. With 3 chapters the ids must end in 1, 2, 3 and 4, in that order.
        var chapters = configAchievement.GetConfigByAchievementId(nameof(ActionId.CompleteChapter)) ?? [];
        findings.Expect(
            chapters.Select(step => step.id % 10).SequenceEqual(Enumerable.Range(1, configStoryChapter.Records.Count + 1))
            && chapters.All(step => step.achievementTarget == 1),
            "CompleteChapter needs a step of target 1 for the tutorial and for each chapter, with ids ending in 1, 2, 3...");

        var counted =
            configQuest.Records.Select(row => row.questId).Concat(configAchievement.Records.Select(row => row.achievementId));
        foreach (string action in Enum.GetNames<ActionId>().Except(counted)) findings.Add($"nothing rewards {action}");
    }

    static void CheckDefaults(Findings findings, ConfigDefaultDataRecord defaults)
    {
        findings.About(nameof(ConfigDefaultData));
        foreach (int id in findings.Numbers(defaults.selectedItem))
            findings.Expect(configWeapon.GetItemById(id) is { isAvailable: true }, $"a new player does not own weapon {id}");

        findings.Expect(defaults.tokenLimit >= TokensPerPurchase, "a purchase would overfill the token limit");
        findings.Expect(defaults is { tokenFillPerHour: > 0, fuelFillPerTimeUnit: > 0, lapCount: > 0 },
            "a refill or the lap count is 0");
        // The hour counts may reach a whole day, but the fuel's minutes must stay below a whole
        // hour: 24 passes and so does 59, while 60 fails.
        findings.Expect(
            defaults is
            {
                timeRenewDailyDeal: > 0 and <= HoursPerDay,
                timeRenewQuest: > 0 and <= HoursPerDay,
                timeRefreshToken: > 0 and <= HoursPerDay,
                timeRefreshFuel: > 0 and < MinutesPerHour,
            },
            "a period is 0, or longer than its countdown can show");

        // OfType drops ids that find no quest and DistinctBy drops repeated actions, and either
        // lowers the count: with 3 slots, quests for actions A, A and B give 2 and fail.
        var first = findings.Numbers(defaults.defaultQuest).Take(defaults.questSlot).Select(configQuest.GetConfigById);
        findings.Expect(first.OfType<ConfigQuestRecord>().DistinctBy(quest => quest.questId).Count() == defaults.questSlot,
            "every slot needs a default quest with an action of its own");
        int alwaysOffered = configQuest.Records
            .Where(quest => quest is { questRequiredId: "", isOneTimeQuest: false }).DistinctBy(quest => quest.questId).Count();
        // Twice the slots leaves a full set to draw from while another is on show, so 3 slots need
        // 6 different actions. One-time quests and those with a condition do not count, as they
        // may be unavailable.
        findings.Expect(alwaysOffered >= 2 * defaults.questSlot, "renewing every slot could run out of quests");
        findings.NeedEach(nameof(ConfigQuestStatus), configQuestStatus.GetConfiQuestStatusById,
            Enumerable.Range(0, defaults.questSlot));
    }

    static void CheckQuest(Findings findings, ConfigQuestRecord quest)
    {
        CheckGoal(findings, quest.questId, quest.questType, quest.questTarget);
        findings.Expect(
            findings.Pairs(quest.questReward) is [var (id, _)]
                && (id is >= ItemID.GEM and <= ItemID.TOKEN || Payable.OwnedCard(id)),
            $"a quest cannot pay \"{quest.questReward}\"");

        if (quest.questId is nameof(ActionId.LikeFanpage) or nameof(ActionId.JoinDiscord))
            findings.Expect(quest.goTo.StartsWith("https://", StringComparison.Ordinal), "goTo must be a link");
        else findings.Member<UIViewName>(quest.goTo);

        // The condition reads kind;trait;trait. An empty one splits into no pieces, so the pattern
        // fails and there is nothing more to check.
        if (quest.questRequiredId.Split(';', StringSplitOptions.RemoveEmptyEntries) is not [string kind, .. var traits]) return;

        findings.Expect(findings.Numbers(kind) is [int item] && (ItemID.IsCar(item) || ItemID.IsWeapon(item))
            && traits.Length > 0
            && !traits.Except(Enum.GetNames<Rarity>()).Except(Enum.GetNames<CarClass>()).Any(),
            $"nobody can meet the condition \"{quest.questRequiredId}\"");
    }

    static void CheckAchievement(Findings findings, ConfigAchievementRecord step)
    {
        CheckGoal(findings, step.achievementId, step.achievementType, step.achievementTarget);
        findings.Member<UIViewName>(step.goTo);
        findings.Expect(
            findings.Pairs(step.achievementReward) is [var (id, _)] && (id is ItemID.GEM or ItemID.COIN || Payable.Chest(id)),
            $"an achievement cannot pay \"{step.achievementReward}\"");

        // In a valid chain of 11, 12 and 13, only 11 has startAchievement 1, nextAchievement is 12
        // and then 13, and the last step has 0, which ends the chain.
        var chain = configAchievement.GetConfigByAchievementId(step.achievementId)!;
        findings.Expect(chain.Count(row => row.startAchievement == 1) == 1, "its chain needs exactly one first step");
        findings.Expect(step.nextAchievement == 0 || chain.Any(row => row.id == step.nextAchievement),
            $"its chain has no step {step.nextAchievement}");
        findings.Expect(step.startAchievement == 1 || chain.Any(row => row.nextAchievement == step.id), "no step leads to it");
    }

    static void CheckGoal(Findings findings, string action, string type, int target)
    {
        findings.Member<ActionId>(action);
        // The pattern binds tighter than &&, so the target must be above 0 for COUNT as well as
        // for TIME.
        findings.Expect(type is "COUNT" or "TIME" && target > 0, "the goal must be a positive COUNT or TIME");
    }
}
