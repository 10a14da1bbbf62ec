/*
 * Simulates a crash by stopping the disk after a set number of changes and then loading a new
 * profile from the same folder. The Steps table pairs a preparation with an action. The test saves
 * the preparation into a start folder, lets Measure run the action on one copy to learn both valid
 * results and the number of steps, and then repeats it on a fresh copy for each point of
 * interruption. The static helpers read whichever game is running, so one run is closed before the
 * next opens.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

/// <summary>
/// Every action that changes several sections, killed after each step that its save makes on the disk in turn, and the
/// game started again on what is left: each time the profile must be as it was before the action or as it is after it.
/// That is what rules out a reward granted twice, coins paid for nothing, and a claim without its reward.
/// </summary>
public sealed class InterruptedSaveTests : IDisposable
{
    const int Rich = 1_000_000;

    /// <summary>
    /// Holds the start folder and the copies made from it. xUnit builds a new instance for each
    /// case, so cases share no files.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("tarvolt-crash-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Hands over names only; the test looks the delegates up in Steps, so a new entry there
    /// becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Actions => [.. Steps.Keys];

    // What each action needs to have been earned, saved before it; then the action as the game carries it out.
    static readonly Dictionary<string, (Action Prepare, Action Act)> Steps = new()
    {
        ["buy a car"] = (GetRich, () => Inventory.BuyCar(CoinCar.id, null, "test")),
        ["upgrade a car"] = (() => Inventory.AddCar(SelectionData.StarterCar, CardsForLevel2, "test"),
            () => Inventory.UpgradeCar(SelectionData.StarterCar, 1, CardsForLevel2, 100, 3)),
        ["upgrade a weapon"] = (() => Inventory.AddWeapon(FirstWeapon, CardsForLevel2, "test"),
            () => Inventory.UpgradeWeapon(FirstWeapon, 1, 50, CardsForLevel2, 4)),
        ["buy a weapon from the daily deals"] = (GetRich, () => Deals.Buy(First(DailyDealType.NewWeapon))),
        ["buy a wheel"] = (GetRich, BuyWheel),
        ["buy a chest"] = (GetRich, () =>
        {
            // Payment and chest are two separate calls, yet they must reach the disk as one: a
            // state with the gems gone and no reward matches neither snapshot and fails.
            Assert.True(Property.TryPay(PriceType.GEM, 100, "test"));
            RewardScreens.OpenChest(KubikType.Legendary);
        }
        ),
        ["claim a quest"] = (MeetFirstQuest, () => Assert.True(Player.Quest.QuestRewarded(FirstQuest, 1, "test"))),
        ["open the quest chest"] = (FillQuestChest, () => Assert.True(Player.Quest.IsQuestKubikDataRewarded())),
        ["claim an achievement"] = (() =>
        {
            Player.Achievement.CheckAction(ActionId.PlayTime, 100_000);
            Player.Achievement.SaveAchievementData();
        }, () => Assert.True(Player.Achievement.AchievementRewarded(nameof(ActionId.PlayTime), 1, "test"))),
        ["claim the daily reward"] = (() => { }, () => Player.DailyReward.OnGetRewardItem(isAds: false)),
        ["finish a race"] = (() => { }, () => Player.UpdateEndMatch(1, 6, 10, 100)),
        ["collect a campaign race's reward"] = (
            () => Storage.Preferences.Set(PlayerPrefKey.StoryRewardData, configStoryNode.GetAllConfig()[0].ID),
            () => Player.StoryManager.GetCurrentReward()),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_step_of_a_save_keeps_the_whole_action_or_none_of_it(string action)
    {
        var (prepare, act) = Steps[action];
        var start = Folder("start");
        using (new ProfileRun(dataDirectory: start)) prepare();

        var (before, after, steps) = Measure(CopyOf(start), act);
        // An action that changed nothing would pass at whatever step it was killed, so the two
        // results must differ.
        Assert.NotEqual(before, after);
        // With 3 steps the loop kills after 0, 1 and 2 of them, so at least one kill falls inside
        // the save.
        Assert.True(steps > 2, $"The action took only {steps} steps on the disk.");

        for (var done = 0; done < steps; done++)
        {
            var data = CopyOf(start);
            using (new ProfileRun(dataDirectory: data))
            {
                // Writes left over from the login must be out of the way first. Otherwise they
                // would use up the steps allowed below, and the kill would come earlier in the
                // action than the number says.
                Storage.Directory.Flush();
                Storage.Directory.Changes.StopAfter(done);
                act();
            }

            using (new ProfileRun(dataDirectory: data))
            {
                var left = Snapshot(data);
                Assert.True(left == before || left == after, $"Killed after {done} of {steps} steps, part was kept:\n{left}");
            }
        }
    }

    static (string Before, string After, int Steps) Measure(string data, Action act)
    {
        // The order matters: the first snapshot flushes the login's writes before the counter is
        // read, and the second flushes the action's before it is read again. A counter going from
        // 12 to 17 gives 5 steps.
        using var run = new ProfileRun(dataDirectory: data);
        var before = Snapshot(data);
        var made = Storage.Directory.Changes.Made;
        act();
        var after = Snapshot(data);
        return (before, after, Storage.Directory.Changes.Made - made);
    }

    // The saved sections and preferences, as the disk has them once everything saved so far has reached it.
    static string Snapshot(string data)
    {
        Storage.Directory.Flush();
        // Drafts and set-aside copies end differently and are left out. Sorting keeps the text
        // independent of the order in which the folder lists its files.
        var files = Directory.GetFiles(Path.Combine(data, "saves"), "*.bin").Append(Path.Combine(data, "preferences.json"));
        return string.Join('\n', files.Order().Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}"));
    }

    string Folder(string name) => Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;

    string CopyOf(string start)
    {
        // The copy lies beside the start folder, not in it, so the recursive listing below cannot
        // pick up its own output.
        var copy = Folder(Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(start, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(start, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    static ShopDealDataManager Deals => ShopManager.Instance.DailyDeal;
    static ShopDealAttribute First(DailyDealType type) => Deals.GetAllDeal().Values.First(deal => deal.Type == type);
    static ConfigCarRecord CoinCar => configCar.GetAllCars().First(row => !row.isUnlock && row.PriceType == PriceType.COIN);
    static int CardsForLevel2 => configUpgradeCost.GetUpgradeCostByLevel(2)!.cardRequired;
    static int FirstWeapon => Inventory.GetSelectedWeapons()[0];
    static string FirstQuest => Player.Quest.GetAllCurrentQuest().Keys.First();

    static void GetRich()
    {
        Property.AddCoin(Rich, "test");
        Property.AddGem(Rich, "test");
    }

    static void BuyWheel()
    {
        // Chosen anew in each run, but from copies of the same start folder, so the measured run
        // and the killed ones buy the same wheel.
        var wheel = configCarWheel.GetAllConfigWheel().First(row => !Inventory.HasWheel(row.id));
        CustomizationManager.Instance.CurrentCarId = SelectionData.StarterCar;
        CustomizationManager.Instance.SetupPurchaseInfo(PartKind.Wheel, PriceType.COIN, 500, wheel.id, bonusColor: null);
        // Takes no wheel or price itself: it works on the car and the purchase set on the shared
        // manager above, which must therefore come first.
        CustomizationManager.Instance.ProcessPurchase(paid => Assert.True(paid));
    }

    static void MeetFirstQuest()
    {
        var quest = Player.Quest.GetQuestData(FirstQuest)!;
        var goal = Goal.Of(configQuest.GetConfigById(quest.id)!)!.Value;
        // Saved at once, because the claim is made in a later run that knows the progress only
        // from the disk.
        Player.Quest.CheckAction(new QuestItemData(FirstQuest).GetActionId(), goal, needSave: true);
    }

    static void FillQuestChest()
    {
        // Sets the stored object directly, so the explicit save below is needed to carry the
        // progress over to the next run.
        Player.Quest.GetQuestKubikData().kubikProgress = 100_000;
        Player.Quest.SaveQuestData();
    }
}
