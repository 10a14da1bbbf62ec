/*
 * Checks the player's numbers: levels, currencies, timed refills and one-off payouts. Expected
 * values are built from Defaults and the shipped tables, so most follow a change of balance, while
 * some amounts are written out. Time comes from the game's simulated clock, which a test moves by
 * advancing it or by restarting with a time span. Extreme states are written into a section or
 * table and loaded by a restart.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class PlayerPropertyTests : IDisposable
{
    readonly ProfileRun _run = new();

    static TimeSpan TokenPeriod => TimeSpan.FromHours(Defaults.timeRefreshToken);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Three_levels_at_once_pay_their_gems_and_open_their_slots()
    {
        // Range takes a start and a count, so these are levels 2, 3 and 4.
        var rows = Enumerable.Range(2, 3).Select(level => configLevel.GetLevelInfo(level)!).ToList();
        List<int> reported = [];
        Property.OnLevelChanged += reported.Add;
        // Makes sure that something is locked beforehand; otherwise the checks on unlocking could
        // pass without proving anything.
        Assert.Contains(Player.Quest.GetAllCurrentQuest().Values, quest => quest.isLocked);

        // A level's requirement is spent on reaching it, not counted from the beginning, so the
        // sum of the three leaves exactly 7 at level 4.
        Property.AddExp(rows.Sum(row => row.expRequired) + 7, "test");

        Assert.Equal((4, 7, Defaults.gem + rows.Sum(row => row.gemReward)), (Property.Level, Property.Exp, Property.Gem));
        // The event reports steps, not the level reached: three calls with 1 rather than one call
        // with 3.
        Assert.Equal([1, 1, 1], reported);
        var quests = Player.Quest.GetAllCurrentQuest().Keys.Select(key => new QuestItemData(key));
        Assert.All(quests, quest => Assert.Equal(quest.LevelRequired > 4, quest.IsLocked));
        Assert.All(ShopManager.Instance.listDailyDeal, deal => Assert.Equal(deal.LevelUnlockAt > 4, deal.isLocked));
    }

    public static TheoryData<string> Overflows => [.. Overflowing.Keys];

    // Each adds to an amount that is already at or near the largest int, and reads the amount back.
    static readonly Dictionary<string, Func<int>> Overflowing = new()
    {
        ["coins from a coin pack"] = () =>
        {
            Property.AddGem(1000, "test");
            // Leaves room for a single coin, so a pack of two or more would wrap to a negative
            // number if it were simply added.
            Property.AddCoin(int.MaxValue - Property.Coin - 1, "test");
            ShopManager.Instance.PurchaseCoinPack(configShopCurrency.GetConfigByType(1)![0].id, showConfirmPopup: false);
            return Property.Coin;
        },
        ["gems, tokens and victory tokens"] = () =>
        {
            foreach (var id in new[] { ItemID.GEM, ItemID.TOKEN, ItemID.VICTORY_TOKEN })
                for (var i = 0; i < 2; i++) Property.AddCurrency(id, int.MaxValue, "test");
            // The smallest of the three equals the largest int only if all three do, so one
            // returned number checks every currency here.
            return Math.Min(Property.Gem, Math.Min(Property.Token, Property.VictoryToken));
        },
        ["cards"] = () =>
        {
            for (var i = 0; i < 2; i++) Inventory.AddCar(SelectionData.StarterCar, int.MaxValue, "test");
            return Inventory.GetCar(SelectionData.StarterCar)!.Card;
        },
        ["a quest claimed with a huge video multiplier, and its chest points"] = () =>
        {
            var key = Player.Quest.GetAllCurrentQuest().Keys.First();
            Player.Quest.CheckAction(new QuestItemData(key).GetActionId(), int.MaxValue);
            Player.Quest.CheckAction(new QuestItemData(key).GetActionId(), int.MaxValue);
            Property.AddCoin(int.MaxValue - Property.Coin - 1, "test");
            // The multiplier alone brings the reward to the edge of an int, so the multiplication
            // must be limited as well as the sum.
            Assert.True(Player.Quest.QuestRewarded(key, int.MaxValue, "test"));
            return Math.Min(Property.Coin, Player.Quest.GetQuestKubikData().kubikProgress);
        },
        ["achievement progress"] = () =>
        {
            for (var i = 0; i < 2; i++) Player.Achievement.CheckAction(ActionId.PlayTime, int.MaxValue);
            return Player.Achievement.GetDataByAchievementId(nameof(ActionId.PlayTime))!.currentProgress;
        },
    };

    [Theory]
    [MemberData(nameof(Overflows))]
    public void Amounts_stop_at_the_largest_number_instead_of_turning_negative(string amount) =>
        Assert.Equal(int.MaxValue, Overflowing[amount]());

    [Fact]
    public void Experience_at_the_highest_possible_level_neither_wraps_nor_complains()
    {
        // Room for 5 more points, then 10 are added: the experience must stop at the limit, and
        // the search for a next level must not step past the largest int.
        _run.RestartWith(FileDataName.Player, $$"""{"Level":{{int.MaxValue}},"Exp":{{int.MaxValue - 5}}}""");
        Property.AddExp(10, "test");
        Assert.Equal((int.MaxValue, int.MaxValue), (Property.Level, Property.Exp));
    }

    [Fact]
    public void A_level_without_a_requirement_ends_the_climb()
    {
        // Level 2 asks for 0 experience, which any amount would satisfy. The climb must stop at
        // level 1 instead, with one error reported.
        _run.RestartWithTable("ConfigLevel", _ => "lv\texpRequired\tgemReward\n0\t0\t0\n1\t0\t0\n2\t0\t5\n");
        Property.AddExp(10, "test");
        Assert.Equal((1, 1), (Property.Level, _run.Game.TakeErrors().Length));
    }

    [Theory]
    [InlineData(0.9, 0, 1)]
    [InlineData(1.0, 1, 2)]
    [InlineData(2.5, 2, 3)]
    [InlineData(900, null, null)]
    public void Refills_missed_while_closed_are_credited_in_their_rhythm(double periodsAway, int? fills, int? nextAtPeriod)
    {
        var start = _run.Game.Clock.GetUtcNow();
        Property.SetTokenLimit(1);
        Property.StartTokenRefill();
        // Taken before the restart, because time spent away must not move the moment at which the
        // tokens are full.
        var full = Property.GetTimeFullToken();

        _run.Game.Restart(TokenPeriod * periodsAway);

        // The ?? binds more loosely than the sum, so a null count makes the whole left side null
        // and the full limit is expected. After 2.5 periods, 2 fills are credited and the next is
        // due at period 3, counted from the start and not from the login.
        Assert.Equal(1 + fills * Defaults.tokenFillPerHour ?? Defaults.tokenLimit, Property.TokenLimit);
        Assert.Equal((start + TokenPeriod * nextAtPeriod)?.ToUnixTimeMilliseconds() ?? 0, Property.TimeRefreshToken);
        Assert.Equal(fills == null ? null : full, Property.GetTimeFullToken());
    }

    [Fact]
    public void A_refill_timed_by_a_clock_since_put_back_comes_within_a_period()
    {
        Property.SetTokenLimit(1);
        Property.StartTokenRefill();
        // The stored time now lies six periods ahead. It must be replaced by one period from the
        // new present, and no token is credited.
        _run.Game.Restart(-5 * TokenPeriod);

        var due = _run.Game.Clock.GetUtcNow() + TokenPeriod;
        Assert.Equal((1, due.ToUnixTimeMilliseconds()), (Property.TokenLimit, Property.TimeRefreshToken));
    }

    [Fact]
    public void Spending_again_does_not_postpone_the_refill_and_the_countdown_delivers_it()
    {
        Property.SubFuel(2 * Defaults.fuelFillPerTimeUnit);
        Property.StartFuelRefill();
        var (due, full) = (Property.TimeRefreshFuel, Property.GetTimeFullFuel());
        Assert.Equal(WallClock.UtcNow.AddMinutes(2 * Defaults.timeRefreshFuel), full);

        // Stops three seconds before the refill is due. The second start must then leave the due
        // time alone, and the countdown reads 3000: it holds milliseconds, whatever its name says.
        _run.Game.Clock.Advance(TimeSpan.FromMinutes(Defaults.timeRefreshFuel) - TimeSpan.FromSeconds(3));
        var timer = new GameObject("Timer").Add<TimerManager>();
        Property.StartFuelRefill();
        Assert.Equal((due, 3000), (Property.TimeRefreshFuel, timer.SecRemainRefreshFuelByTimeUnit));

        _run.Game.Seconds(6);
        Assert.Equal(0, timer.SecRemainRefreshFuelByTimeUnit);
        // Two portions were spent. The first refill leaves one owing and starts a whole new
        // period; the second fills the tank, which sets the refresh time to 0.
        Property.RefillFuel();
        Assert.Equal(Defaults.timeRefreshFuel * 60_000, timer.SecRemainRefreshFuelByTimeUnit);
        Property.RefillFuel();
        Assert.Equal((Defaults.fuelLimit, 0), (Property.Fuel, Property.TimeRefreshFuel));
    }

    [Theory]
    [InlineData(1500, PriceType.COIN, 150)]
    [InlineData(15, PriceType.GEM, 100)]
    [InlineData(5, PriceType.GEM, 1)]
    [InlineData(600, PriceType.GEM, 5000)]
    public void A_duplicate_pays_coins_by_its_price(int price, PriceType type, int coins)
    {
        // A price in coins pays a tenth here, 150 for 1500. Prices in gems follow no such
        // proportion: 15 pays 100, but 5 pays a single coin.
        Property.AddCoinDuplicateKubik(price, (int)type, 3001);
        Assert.Equal(Defaults.coin + coins, Property.Coin);
    }

    [Fact]
    public void A_pool_pays_out_only_when_full_and_keeps_the_rest()
    {
        Property.AddCoinToPoolReward(249);
        Assert.False(Property.ResetCoinPoolReward());
        // The pool now holds 249 + 251 = 500. One payout takes 250 of it for 5000 coins and leaves
        // the rest, although that is as much as was just taken.
        Property.AddCoinToPoolReward(251);
        Assert.True(Property.ResetCoinPoolReward());
        Assert.Equal((Defaults.coin + 5000, 250), (Property.Coin, Property.CoinRewarded));
    }

    [Fact]
    public void Pick_ups_are_credited_once()
    {
        var tally = Player.CurrencyCollectManager;
        tally.UpdateCollectReward(20, ItemType.Coin);
        tally.UpdateCollectReward(40, ItemType.Coin);
        tally.UpdateCollectReward(1, ItemType.Gem);
        tally.UpdateCollectReward(9, ItemType.Token);
        tally.CreditToPlayer();
        // The first call must empty the tally, so this one adds nothing: 20 + 40 coins count once.
        // The nine collected tokens are not expected in Property.Token at all.
        tally.CreditToPlayer();
        _run.Game.Restart();
        Assert.Equal((Defaults.coin + 60, Defaults.gem + 1, 0), (Property.Coin, Property.Gem, Property.Token));
    }
}
