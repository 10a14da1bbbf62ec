/*
 * Runs quests, achievement chains and story nodes on a test profile and checks what they pay, keep
 * and save. Progress goes in through CheckAction, UpdateEndMatch or a completed node, a claim
 * turns it into coins, cards or the next step, and a restart of the run shows what was stored. The
 * tests share no state, since each case has its own run. Expected amounts are computed from the
 * config tables and defaults, so most table edits need no change here.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class QuestAndStoryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so one case's profile does not
    /// reach the next, and Dispose ends the run after it.
    /// </summary>
    readonly ProfileRun _run = new();

    /// <summary>
    /// Read through Player at each use, so a test that restarts the game does not hold on to a
    /// manager from before the restart.
    /// </summary>
    static QuestDataManager Quests => Player.Quest;
    static StoryDataManager Story => Player.StoryManager;

    public void Dispose() => _run.Dispose();

    static AchievementAttribute Chain(ActionId action) => Player.Achievement.GetDataByAchievementId($"{action}")!;

    [Fact]
    public void A_quest_pays_once_and_is_replaced_in_its_slot_when_its_wait_is_over()
    {
        // Copied to a list because the current quests change below and the old keys are needed for
        // the comparison.
        var keys = Quests.GetAllCurrentQuest().Keys.ToList();
        var row = configQuest.GetConfigById(Quests.GetQuestData(keys[0])!.id)!;
        var action = new QuestItemData(keys[0]).GetActionId();
        // Stops one short of the goal: with a goal of 3 it reports 2, the claim must fail, and the
        // single action after it completes the quest.
        Quests.CheckAction(action, Goal.Of(row)!.Value - 1);
        Assert.False(Quests.QuestRewarded(keys[0], 1, "Quest"));
        Quests.CheckAction(action, 1);
        // The second argument multiplies the payout, which is why both the coins and the quest
        // points are expected twice.
        Assert.True(Quests.QuestRewarded(keys[0], 2, "Quest"));
        Assert.False(Quests.QuestRewarded(keys[0], 2, "Quest"));
        Assert.Equal(Defaults.coin + 2 * RewardData.Parse(row.questReward)[0].amount, Property.Coin);
        Assert.Equal(2 * row.questPoint, Quests.GetQuestKubikData().kubikProgress);

        // The two restarts add up to exactly the renewal wait. At one minute short, the paid quest
        // must still hold its slot.
        _run.Game.Restart(TimeSpan.FromHours(Defaults.timeRenewQuest) - TimeSpan.FromMinutes(1));
        Assert.Equal(keys, Quests.GetAllCurrentQuest().Keys);
        _run.Game.Restart(TimeSpan.FromMinutes(1));
        var renewed = Quests.GetAllCurrentQuest().First();
        Assert.DoesNotContain(renewed.Key, keys);
        Assert.Equal(keys.Skip(1), Quests.GetAllCurrentQuest().Keys.Skip(1));
        Assert.False(renewed.Value.isLocked || renewed.Value.isCompleted);
    }

    [Fact]
    public void Only_quests_within_the_players_means_are_drawn()
    {
        // Quests are drawn at random, so what can come up is judged from 300 draws. The new
        // profile owns no light and no epic car.
        Assert.DoesNotContain(Drawn(), key => key.Contains("Light") || key.Contains("Epic"));
        var epicLight = configCar.GetAllCars().First(car => car is { Rarity: Rarity.Epic, CarClass: CarClass.Light });
        Inventory.AddCar(epicLight.id, 1, "test");
        var drawn = Drawn();
        Assert.Superset(new HashSet<string> { "PlayWithEpicLightCar", "PlayWithEpicCar", "WinWithLightCar" }, drawn);
        // Class and rarity must meet in one owned car: an epic light car does not open a quest for
        // an epic medium one.
        Assert.DoesNotContain("PlayWithEpicMediumCar", drawn);

        static HashSet<string> Drawn() =>
        [
            .. Enumerable.Range(0, 300).Select(_ =>
            {
                // A renewed quest takes the place of the old one, so the first key is again the
                // one just drawn. The set folds repeated draws together.
                Quests.ManualRenewQuest(Quests.GetAllCurrentQuest().Keys.First());
                return Quests.GetAllCurrentQuest().Keys.First();
            }),
        ];
    }

    [Fact]
    public void Lost_slots_are_refilled_up_to_their_number_and_ahead_of_the_one_time_quests()
    {
        var kill = configQuest.GetAllQuest().First(row => row.questId == "Kill").id;
        var once = configQuest.GetAllQuest().First(row => row.isOneTimeQuest);
        // The spaces between the closing braces matter: in a $$ string two braces in a row would
        // be read as the end of an interpolation.
        _run.RestartWith(FileDataName.Quests, $$"""
            {"Data":{"Kill":{"id":{{kill}} },"{{once.questId}}":{"id":{{once.id}},"isOneTimeQuest":true} } }
            """);

        var quests = Quests.GetAllCurrentQuest().Values.ToList();
        Assert.Equal(Defaults.questSlot, quests.Count(quest => !quest.isOneTimeQuest));
        // The index of the first one-time quest equals the number of ordinary ones, so these must
        // fill the places before it. With 3 slots they would be at 0 to 2 and the one-time quest
        // at 3.
        Assert.Equal(Defaults.questSlot, quests.FindIndex(quest => quest.isOneTimeQuest));
    }

    /// <summary>
    /// In a race of one car, place 1 counts as a last place and as a class win, but not as a win
    /// with any car.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1, 0, 1)]
    [InlineData(6, 6, 0, 1, 0)]
    [InlineData(1, 1, 0, 1, 1)]
    public void A_race_end_counts_and_saves_its_place(int place, int cars, int wins, int lastPlaces, int classWins)
    {
        Player.UpdateEndMatch(place, cars, driftTime: 5, timeRacing: 99.9f);
        _run.Game.Restart();

        ActionId[] actions = [ActionId.WinWithAnyCar, ActionId.LastPlace, ActionId.WinWithMediumCar, ActionId.PlayTime];
        // The counters are read after the restart, so they come from the save. Of 99.9 seconds
        // raced 99 are counted, cut off and not rounded.
        Assert.Equal([wins, lastPlaces, classWins, 99], actions.Select(action => Chain(action).currentProgress));
        Assert.Equal(1, Quests.GetQuestData(nameof(ActionId.Matches))!.currentProgress);
    }

    [Fact]
    public void An_achievement_chain_carries_its_surplus_and_ends_for_good()
    {
        var first = configAchievement.GetConfigById(Chain(ActionId.PlayTime).Id)!;
        // The target is in minutes and the progress in seconds. A target of 10 would get 615, of
        // which the claim uses 600 and carries 15 over.
        Player.Achievement.CheckAction(ActionId.PlayTime, first.achievementTarget * 60 + 15);
        Assert.True(Claim());
        Assert.Equal((first.nextAchievement, 15), (Chain(ActionId.PlayTime).Id, Chain(ActionId.PlayTime).currentProgress));
        Assert.False(Claim());

        Player.Achievement.CheckAction(ActionId.PlayTime, 100_000_000);
        var steps = configAchievement.GetConfigByAchievementId(first.achievementId)!.Count;
        // The first step is already claimed, so steps - 1 claims remain. The extra tries show that
        // the ended chain pays no more.
        Assert.Equal(steps - 1, Enumerable.Range(0, steps + 3).Count(_ => Claim()));

        static bool Claim() => Player.Achievement.AchievementRewarded(nameof(ActionId.PlayTime), 1, "Achievement");
    }

    [Fact]
    public void A_chest_paid_by_a_card_step_counts_its_cards_for_the_next_step_and_is_never_saved_unclaimed()
    {
        var first = configAchievement.GetConfigById(Chain(ActionId.CollectCard).Id)!;
        // The tab after the id keeps a row such as 50 from matching when the id is 5.
        _run.RestartWithTable("ConfigAchievement", table => string.Join('\n', table.Split('\n').Select(line =>
            line.StartsWith($"{first.id}\t") ? line.Replace($"\t{first.achievementReward}\t", "\t102_1\t") : line)));
        Player.Achievement.CheckAction(ActionId.CollectCard, first.achievementTarget + 5);
        var savedSteps = new List<int>();
        // Notes which step the chain is on at each change. The step must have moved on before the
        // chest's cards are counted, or the first entry would be the old step.
        Player.Achievement.OnAchievementDataChanged += () => savedSteps.Add(Chain(ActionId.CollectCard).Id);

        Assert.True(Player.Achievement.AchievementRewarded(nameof(ActionId.CollectCard), 1, "Achievement"));
        Assert.Equal(first.nextAchievement, Chain(ActionId.CollectCard).Id);
        // The surplus of 5 plus at least one card out of the chest gives the lower bound of 6.
        Assert.InRange(Chain(ActionId.CollectCard).currentProgress, 6, int.MaxValue);
        Assert.Equal([first.nextAchievement, first.nextAchievement], savedSteps);
    }

    [Fact]
    public void The_chapter_chain_pays_for_the_tutorial_and_each_completed_chapter_and_no_more()
    {
        Player.Achievement.CheckAction(ActionId.CompleteChapter, 1);
        foreach (var chapter in new[] { 1, 2 })
        {
            Assert.Equal(chapter, Story.InProgressChapter);
            // WinChapter gives one flag per node, and exactly one node may report the chapter as
            // completed.
            Assert.Equal(1, WinChapter(chapter).Count(completedIt => completedIt));
            Player.Achievement.CheckAction(ActionId.CompleteChapter, 1);
        }

        Player.Achievement.SaveAchievementData();
        Assert.True(Claim());
        _run.Game.Restart();
        // Three completions were reported, the tutorial and two chapters. One was claimed before
        // the restart, so two of these five tries succeed.
        Assert.Equal(2, Enumerable.Range(0, 5).Count(_ => Claim()));

        static bool Claim() => Player.Achievement.AchievementRewarded(nameof(ActionId.CompleteChapter), 1, "Achievement");
    }

    /// <summary>
    /// The multiplier of 3 set for the ad does not outlast a restart, while the unclaimed reward
    /// itself does.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_node_reward_is_granted_once_also_after_a_restart_and_brings_a_car_not_yet_owned(bool restart, int multiplier)
    {
        var boss = Story.GetListNodeOfNodeGroup(1, StoryDataManager.BossNodeIndex)![^1];
        var rewards = RewardData.Parse(boss.Rewards);
        var (car, gems) = (rewards.First(reward => ItemID.IsCar(reward.id)), rewards.First(reward => reward.id == ItemID.GEM));
        WinChapter(1);
        Story.SetAdsReward(3);
        if (restart) _run.Game.Restart();

        Story.GetCurrentReward();
        Story.GetCurrentReward();

        // A second payment would show as too many gems or cards. The multiplier applies to the
        // gems and not to the car's cards.
        Assert.Equal((car.amount, Defaults.gem + multiplier * gems.amount), (Inventory.GetCar(car.id)?.Card, Property.Gem));
    }

    static List<bool> WinChapter(int chapter)
    {
        List<bool> completions = [];
        for (var group = 0; group <= StoryDataManager.BossNodeIndex; group++)
        {
            // Asked before each group is played: the boss may open only when the groups ahead of
            // it are won.
            Assert.Equal(group == StoryDataManager.BossNodeIndex, Story.IsBossFightAble(chapter));
            foreach (var node in Story.GetListNodeOfNodeGroup(chapter, group)!)
            {
                // CompleteCurrentNode takes no argument and works on the selected node, so the
                // selection has to come first.
                Story.SetSelectedNodeData(chapter, group, node.ID);
                completions.Add(Story.CompleteCurrentNode());
            }
        }

        return completions;
    }
}
