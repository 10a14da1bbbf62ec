/*
 * Tests what happens to the cars of a race as they are hit, healed, burned and slowed, and as they
 * collect and fire weapons. Each test has a race of its own: a TestGame is started and a
 * FiringRange is laid over it, which supplies the player and one rival. The test arranges the
 * cars, lets time pass through the game or the range, and reads health, slots or achievement
 * progress. Dispose closes the session, and that fails the test if it logged an error nobody took.
 */
using static Tarvolt.Game.ProjectileType;
using static Tarvolt.Playtest.FiringRange;

namespace Tarvolt.Game.Tests;

public sealed class CombatantTests : IDisposable
{
    readonly TestGame _game = new();
    readonly FiringRange _range;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already there when the
    /// range takes hold of it.
    /// </summary>
    public CombatantTests() => _range = new FiringRange(_game);

    PlayerShootingController Player => _range.Player;
    AIShootingController Rival => _range.Rival;
    WeaponController Slots => Player.CarProps.weaponController;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_kill_heals_the_killer_once_and_the_wreck_flies_apart()
    {
        _range.LineUp(ahead: 25f);
        (Player.CurrentHP, Rival.CurrentHP) = (100, 10);
        // Collected before the kill, so that the same wheels can be followed as pieces of the
        // wreck.
        var wheels = Rival.Require<Kart>().wheels.Select(wheel => wheel.visualWheel!).ToList();
        _range.PlayerFires(HomingMissile);
        _game.WaitUntil(() => Rival.IsDie, "the kill", 2f);
        // The reward is a percentage of the player's maximum health: a maximum of 1000 at 10
        // percent would lift 100 to 200. Paying it twice would overshoot the tolerance of half a
        // point.
        Assert.Equal(
            100 + Player.MaxHp * VelkConfigManager.configGameLogic.record.killHPRegen / 100f, Player.CurrentHP, tolerance: 0.5f);

        _game.Seconds(1f);
        Assert.True(Vector3.Distance(wheels[0].Position, wheels[3].Position) > 4f);
        // The pieces keep their size to the last, and go with the car.
        var sizes = wheels.Select(Size).ToList();
        // The sizes are compared about 1.0 and 1.4 seconds after the kill, while the wreck is
        // still shown; by 1.6 seconds the car must be inactive.
        _game.Seconds(0.4f);
        Assert.Equal(sizes, wheels.Select(Size));
        _game.Seconds(0.2f);
        Assert.False(Rival.GameObject.IsActive);

        static float Size(Transform wheel) => wheel.Children.Sum(look => look.LocalScale.Length());
    }

    [Theory]
    [InlineData("runs out", 3)]
    [InlineData("nitro", 1)]
    [InlineData("finish", 1)]
    public void A_burn_ticks_each_second_until_something_ends_it(string end, int ticks)
    {
        // Each tick costs 10. Left alone, the burn of 2.5 seconds ticks three times and costs 30;
        // nitro or the finish, coming after 1.2 seconds, ends it when one tick has been paid.
        Rival.OnCarDamageByBurning(10, 2.5f);
        _range.Settle(1.2f);
        if (end == "nitro") Rival.RacingController!.UseNitro(NitroType.ChargeNitro);
        if (end == "finish") Rival.RacingController!.OnFinishRace();
        _range.Settle(3f);
        Assert.Equal((10 * ticks, false), (Lost(Rival), Rival.CarProps.particleBurning.IsActive));
    }

    [Fact]
    public void Self_destruction_never_kills_and_a_weaker_slow_changes_nothing()
    {
        Player.CurrentHP = 80;
        Assert.Equal(Player.MaxHp / 10, Player.OnSelfDestruction(10f));
        // The car began at 80 and still ends at 100, although the damage reported is a tenth of
        // its maximum health.
        Assert.Equal(100, Player.CurrentHP);

        Player.OnSlow(0.5f, 1f);
        Player.OnSlow(0.3f, 9f);
        // Outlasts the first slow of 1 second. Had the weaker one taken over or prolonged it, its
        // 9 seconds would still be running and slowDown would not be 0.
        _game.Seconds(1.1f);
        Assert.Equal(0f, Player.Require<Kart>().slowDown);
    }

    [Fact]
    public void A_third_weapon_only_replaces_an_empty_one()
    {
        Assert.Equal(0, Player.AddWeaponPrefab("Mine", 1));
        Assert.Equal(1, Player.AddWeaponPrefab("Rocket", 0));
        Assert.False(Slots.CanGetItem("Shield"));

        // K uses up the mine in the first slot. Shield, refused a moment ago, may now take index
        // 0, while the rocket that was not fired keeps index 1.
        _game.Tap(Key.K);
        Assert.Equal(0, Player.AddWeaponPrefab("Shield", 0));
        Assert.Equal(["Shield", "Rocket"], Slots.WeaponSlots.Keys);
    }

    [Fact]
    public void Boxes_never_give_the_last_weapon_again_nor_one_that_is_loaded()
    {
        var lottery = new WeaponLottery();
        var mine = Arm(Player, Mine);
        // The mine is passed as a weapon the player already holds, so it must be missing from all
        // forty draws, and the other three ids must each turn up.
        int[] drawn =
            [.. Enumerable.Range(0, 40).Select(_ => lottery.RandomWeaponFromBox(Player.GetListOfSelectedWeapon(), [mine]))];
        Assert.Equal([2005, 2007, 2009], drawn.Distinct().Order());
        // Pairs each draw with the next one, so only an immediate repeat fails; an id may come
        // back later.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_box_that_draws_nothing_is_still_there_for_the_next_car()
    {
        // With every selected weapon at a rate of 0 the lottery has nothing to draw, which the
        // game logs as the error expected below.
        foreach (int id in Player.GetListOfSelectedWeapon()) VelkConfigManager.configWeapon.GetItemById(id)!.rate = 0;
        var points = SpawnManager.Instance.itemSpawnPosContainer!;
        var box = points.GetAllInChildren<BaseItem>(includeInactive: true).First(item => item.itemType == ItemType.ItemBox);
        box.Transform.SetParent(null);
        Player.Transform.Position = box.Transform.Position;
        _game.Frames(3);

        // One entry after three frames shows that the failure was logged once and not in every
        // frame of contact. Taking it also keeps Dispose from failing the test.
        Assert.Equal(["random wrong item id!!!"], _game.TakeErrors());
        Assert.False(box.isDespawn);
        Assert.Empty(Slots.WeaponSlots);
    }

    [Fact]
    public void Shots_absorbed_blasts_and_damage_are_each_counted_once()
    {
        _range.LineUp(ahead: -12f);
        Player.AddWeaponPrefab("Mine", 2);
        Player.AddWeaponPrefab("Shield", 1);
        Rival.RacingController!.OnFinishRace();
        _game.Tap(Key.L);
        _range.RivalFires(HomingMissile);
        // Holding the key for a whole second must still count as a single trap used.
        _game.Hold(Key.K, 1f);
        Rival.OnTakeForceImpact(new DamageData { explosionDamage = 100 }, Vector3.Zero);

        Assert.Equal(1, Progress(ActionId.UseTrap));
        // The shield takes the missile whole, so the progress is the sum of its kinetic and
        // explosive damage.
        Assert.Equal(Stats(HomingMissile).kineticDamage + Stats(HomingMissile).explosiveDamage, Progress(ActionId.AbsorbDamage));
        Assert.Equal(0, Progress(ActionId.DealDamage));

        static int Progress(ActionId action) =>
            PlayerDataManager.Instance.Achievement.GetDataByAchievementId(action.ToString())!.currentProgress;
    }

    [Fact]
    public void An_opponent_finds_the_player_and_fires_every_kind_of_weapon()
    {
        var row = VelkConfigManager.configAIBot.Records[0];
        // Changed before SetUpAIConfig receives the row, so that the rival is set up with the full
        // ratio for attacking the player.
        row.RatioAttackPlayer = 100;
        Rival.SetUpAIConfig(row, 1);
        _range.LineUp(ahead: -25f);
        Rival.Enabled = true;
        _game.WaitUntil(() => Rival.OpponentTargeted == Player.Transform, "the aim", 2f);

        foreach (var weapon in Enum.GetValues<ProjectileType>())
        {
            var armed = Arm(Rival, weapon);
            _game.Frames();
            Assert.True(armed.CurrentAmmo == 0, $"{weapon} was not fired");
            // Clears the shots still in flight, so that they cannot disturb the turn of the next
            // weapon.
            Pools.Get(DefinedPoolName.PROJECTILES).ReturnAll();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_fired_after_death_or_the_finish(bool finishes)
    {
        var rocket = Arm(Player, Rocket);
        if (finishes) Player.RacingController!.OnFinishRace();
        else Player.CurrentHP = 0;
        _game.Tap(Key.K);
        // The round is still loaded, which shows that the key press fired nothing.
        Assert.Equal(1, rocket.CurrentAmmo);
    }

    [Fact]
    public void The_test_key_does_nothing_without_its_switch()
    {
        _game.Tap(Key.Z);
        Assert.False(Rival.IsDie);
    }

    /// <summary>
    /// In these cases the larger component decides: an x of -5 gives arrow 0, an x of 5 gives arrow
    /// 1, and a larger z gives arrow 2 whatever its sign.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(5, -1, 1)]
    [InlineData(1, 5, 2)]
    [InlineData(0, -5, 2)]
    public void The_hit_arrow_points_at_the_source(float x, float z, int arrow) =>
        Assert.Equal(arrow, PlayerShootingController.GetIndexDirectionDamage(new Vector3(x, 0f, z)));
}
