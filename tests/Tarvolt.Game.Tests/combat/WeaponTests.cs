/*
 * Lets a player and a rival fight in a running race and checks what weapons, shields and traps do
 * to both. FiringRange places the cars and fires, WaitUntil or Settle lets the race go on, and the
 * asserts read health, the state of the karts and the projectiles still alive. The two theories go
 * through the whole exchange twice in one game, so anything left over from the first round can
 * spoil the second and be noticed.
 */
using static Tarvolt.Game.ProjectileType;
using static Tarvolt.Playtest.FiringRange;

namespace Tarvolt.Game.Tests;

/// <summary>
/// Each weapon is fired from a moving kart in a real race, and then again, when its objects come from the pools.
/// </summary>
public sealed class WeaponTests : IDisposable
{
    const int Uses = 2;

    readonly TestGame _game = new();
    readonly FiringRange _range;

    public WeaponTests() => _range = new FiringRange(_game);

    PlayerShootingController Player => _range.Player;
    AIShootingController Rival => _range.Rival;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the weapon, the rival's place relative to the player and the mark that the
    /// hit must leave. A negative distance puts the rival behind, where the mine and the other
    /// traps are dropped.
    /// </summary>
    [Theory]
    [InlineData(Rocket, 25, 0, "spins")]
    [InlineData(Mortar, 30, 3, "spins")]
    [InlineData(BouncingBomb, 25, 0, "spins")]
    [InlineData(HomingMissile, 35, 5, "spins")]
    [InlineData(NapalmMissile, 35, -5, "burns")]
    [InlineData(NapalmBomb, 30, 3, "burns")]
    [InlineData(EMP, 30, 3, "is held")]
    [InlineData(Spinner, 25, 0, "spins")]
    [InlineData(SwarmerMissile, 35, 4, "spins")]
    [InlineData(BallisticMissile, 40, 4, "spins")]
    [InlineData(Mine, -20, 0, "spins")]
    [InlineData(NapalmTrap, -20, 0, "burns")]
    [InlineData(SpikeTrip, -20, 0, "is slowed")]
    [InlineData(ShockWave, 4, 5, "spins")]
    [InlineData(SelfDestruction, 6, 5, "spins")]
    [InlineData(Ram, 8, 0, "spins")]
    public void A_weapon_hurts_a_rival_and_leaves_its_mark(ProjectileType weapon, float ahead, float aside, string mark)
    {
        var kart = Rival.Require<Kart>();
        // Each word becomes a condition that is read afresh at each call. The last arm serves "is
        // slowed", and any word without an arm of its own would end there too.
        Func<bool> isMarked = mark switch
        {
            "spins" => () => kart.spinningOut,
            "burns" => () => Rival.isBurning,
            "is held" => () => !kart.active && kart.velMag < 1f,
            _ => () => kart.slowDown > 0f,
        };

        for (int use = 0; use < Uses; use++)
        {
            _range.LineUp(ahead, aside);
            _range.PlayerFires(weapon);
            _game.WaitUntil(isMarked, $"the rival, who {mark}", 3f);
            Assert.True(Lost(Rival) > 0);
            // Self-destruction must cost the player health as well, and every other weapon must
            // cost the player nothing.
            Assert.Equal(weapon == SelfDestruction, Lost(Player) > 0);

            // Time enough for the effect to wear off. The mark must then be gone and no projectile
            // or damage object may be left in the scene before the next round begins.
            _range.Settle(9.5f);
            Assert.False(isMarked());
            Assert.Empty(Scenes.FindAll<ProjectileBase>());
            Assert.Empty(Scenes.FindAll<DamageBase>());
        }
    }

    /// <summary>
    /// The last value tells whether the rival must be hurt in return for its own attack.
    /// </summary>
    [Theory]
    [InlineData(Shield, HomingMissile, false)]
    [InlineData(Converter, Mortar, false)]
    [InlineData(OverchargeShield, HomingMissile, true)]
    [InlineData(DeflectShield, HomingMissile, true)]
    [InlineData(DeflectShield, Rocket, true)]
    [InlineData(DeflectShield, Mortar, true)]
    [InlineData(DeflectShield, BallisticMissile, true)]
    [InlineData(DeflectShield, BouncingBomb, false)]
    [InlineData(Ghost, HomingMissile, false)]
    public void A_defence_spares_its_car(ProjectileType defence, ProjectileType attack, bool hitsBack)
    {
        for (int use = 0; use < Uses; use++)
        {
            _range.LineUp(ahead: -12f);
            // Leaves room for health to rise, which the converter has to show.
            int health = Player.CurrentHP = 500;
            _range.PlayerFires(defence);
            _range.RivalFires(attack);
            _game.Seconds(1f);
            _range.Settle(8f);

            int absorbed = Stats(attack).kineticDamage + Stats(attack).explosiveDamage;
            // For most defences the range shrinks to 0, so neither a loss nor a gain is accepted.
            // The converter must give back at least 1 point and at most the attack's whole damage:
            // 60 kinetic and 40 explosive would allow 1 to 100.
            Assert.InRange(Player.CurrentHP - health, defence == Converter ? 1 : 0, defence == Converter ? absorbed : 0);
            Assert.Equal(hitsBack, Lost(Rival) > 0);
            Assert.False(Player.IsShieldActive() || Player.IsGhost);
        }
    }

    [Fact]
    public void Armour_stands_at_exactly_nothing_and_a_new_shield_makes_the_old_one_pay_out()
    {
        _range.LineUp(ahead: 40f);
        Player.CurrentHP = 500;
        _range.PlayerFires(Converter);
        // The converter soaks up 100 points, so a payout of percentDmg percent is percentDmg
        // itself: at 30 percent it would be 30 health. It is paid when the next shield takes the
        // converter's place.
        Player.Shield!.UpdateShieldValue(100);
        _range.PlayerFires(Shield);
        Assert.Equal(500 + Stats(Converter).percentDmg, Player.CurrentHP);

        // Uses the armour up to exactly 0, where the shield still stands; the single point after
        // that brings it down.
        Player.Shield!.UpdateShieldValue((short)Stats(Shield).armorGauge);
        Assert.True(Player.IsShieldActive());
        Player.Shield.UpdateShieldValue(1);
        Assert.False(Player.IsShieldActive());
    }

    [Fact]
    public void A_car_stays_a_ghost_until_the_last_of_two_ghosts_ends()
    {
        _range.PlayerFires(Ghost);
        _range.Settle(3f);
        _range.PlayerFires(Ghost);
        // Looks between the two endings. With a duration of 8 seconds, the first ghost ends at 8
        // and the second, fired at 3, ends at 11; this check falls at 10 and the ones below at
        // 11.5.
        _range.Settle(Stats(Ghost).duration - 1f);
        Assert.True(Player.IsGhost);

        _range.Settle(1.5f);
        // The end of the last ghost must give the colliders their usual tag and layer back.
        Assert.Equal((GameTag.CarCollider, GameLayer.Karts),
            (Player.CarProps.refColliders.GameObject.Tag, Player.CarProps.refColliders.GameObject.Layer));
        Assert.True(Player.CarProps.bodyMesh.IsLive);
    }

    [Fact]
    public void A_holding_zone_that_is_pooled_early_lets_its_cars_go()
    {
        _range.LineUp(ahead: 30f);
        _range.PlayerFires(EMP);
        _game.WaitUntil(() => !Rival.Require<Kart>().active, "the hold");
        // Takes the zone away while it still holds the rival, so the release has to come from the
        // return to the pool and not from the zone running its course.
        Pools.Get(DefinedPoolName.COLLIDE_HIT).ReturnAll();
        Assert.True(Rival.Require<Kart>().active);
    }

    [Fact]
    public void A_shock_wave_sweeps_away_only_the_traps_of_rivals()
    {
        _range.LineUp(ahead: 5f, aside: 5f);
        _range.RivalFires(Mine);
        _range.PlayerFires(SpikeTrip);
        _range.PlayerFires(ShockWave);
        _game.Frames(2);
        // Single fails if the rival's mine is still there, so one check covers both the trap swept
        // away and the player's own trap that stays.
        Assert.Equal(SpikeTrip, Assert.Single(Scenes.FindAll<NonProjectile>()).projectileType);
    }

    [Fact]
    public void A_trap_is_marked_as_the_player_s_or_a_rival_s()
    {
        _range.LineUp(ahead: 20f);
        _range.PlayerFires(Mine);
        _range.RivalFires(Mine);
        // Each tuple holds whether the player owns the trap, whether the player's mark shows and
        // whether the enemy's mark shows. Sorting puts false before true, so the rival's trap
        // comes first in whatever order the traps are found.
        var marks = Scenes.FindAll<NonProjectile>().Select(trap => (trap.IsOwner(), Shown(trap.playerParticle),
            Shown(trap.enemyParticle)));
        Assert.Equal([(false, false, true), (true, true, false)], marks.Order());

        // A trap without such a mark counts as not showing it, and so does a mark under an
        // inactive parent.
        static bool Shown(GameObject? mark) => mark is { IsActiveInHierarchy: true };
    }

    [Fact]
    public void A_saw_blade_rebounds_from_a_wall()
    {
        _range.LineUp(ahead: 90f);
        Arm(Player, Spinner).Fire(Player.Transform.Position, Quaternion.Euler(0f, 45f, 0f), null, Player.CarProps.listIgnoreCol);
        var blade = Scenes.Find<SpinnerProjectile>()!.Require<Body>();
        // The blade sets off at 45 degrees with x and z both positive. An x below -30 while z
        // stays above 30 means that a wall has turned its sideways motion round and left it going
        // forward.
        _game.WaitUntil(() => blade.Velocity is { X: < -30f, Z: > 30f }, "the rebound", 1f);
    }

    [Fact]
    public void A_strike_on_a_car_that_is_wrecked_meanwhile_goes_back_to_its_pool()
    {
        _range.LineUp(ahead: 30f);
        _range.PlayerFires(BallisticMissile);
        var strike = Scenes.Find<BallisticProjectile>()!;
        // The target is wrecked while the strike is already on its way, so the strike must find
        // its way back to the pool without a living car to hit.
        Rival.CurrentHP = 0;
        _range.Settle(6f);
        Assert.False(strike.GameObject.IsActive);
    }
}
