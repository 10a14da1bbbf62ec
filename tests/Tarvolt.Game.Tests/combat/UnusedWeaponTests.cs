/*
 * Fires guns and projectiles that are put together by hand in a session without a scene. Gun
 * builds a gun with its muzzle and its owner's weapon slots, Bullet and Missile build a shot with
 * a physics body and a collider, and Block places whatever the shot is meant to hit. A test fires
 * or launches the result, lets time pass, and reads positions or which objects are still active.
 */
namespace Tarvolt.Game.Tests;

/// <summary>The guns and projectiles that no shipped weapon is made of.</summary>
public sealed class UnusedWeaponTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_machine_gun_overheats_after_four_seconds_of_shots_and_cools_in_one()
    {
        var gun = Gun<MachineGun>();
        int shots = 0;
        // The loop ends at the first refusal. Shots are 0.55 seconds apart, so the ninth falls at
        // 8 * 0.55 = 4.4 seconds and the refusal at 4.95.
        while (gun.Fire(Vector3.Zero, Quaternion.Identity, null))
        {
            shots++;
            _game.Seconds(0.55f);
        }

        Assert.Equal(9, shots);
        // Together with the 0.55 seconds after the last shot this makes 1.05 seconds without
        // firing, enough for the gun to be ready again.
        _game.Seconds(0.5f);
        Assert.True(gun.IsCanFire());
    }

    [Fact]
    public void A_shotgun_spreads_six_pellets_for_no_ammunition()
    {
        var gun = Gun<ShotGun>();
        gun.Fire(Vector3.Zero, Quaternion.Identity, null);
        var pellets = Scenes.FindAll<ProjectileMovement>();
        // Gun loads 100 rounds, and all of them must remain after the six pellets.
        Assert.Equal((6, 100), (pellets.Count, gun.CurrentAmmo));
        Assert.All(pellets, pellet => Assert.InRange(Vector3.Angle(pellet.Transform.Forward, Vector3.Forward), 0f, 5.1f));
    }

    /// <summary>
    /// The two cases sit on either side of the limit: a target at 50 units is still in range, one
    /// at 51 is not.
    /// </summary>
    [Theory]
    [InlineData(50f, true)]
    [InlineData(51f, false)]
    public void A_particle_gun_pours_only_at_a_target_in_range(float distance, bool pours)
    {
        var gun = Gun<ParticleGun>();
        Assert.Equal(
            pours, gun.Fire(Vector3.Zero, Quaternion.Identity, Block(Vector3.Forward * distance, Vector3.One).Transform));
        Assert.Equal(pours, gun.bullet.GameObject.IsActive);
    }

    [Theory]
    [InlineData(nameof(HomingMissileProjectile))]
    [InlineData(nameof(NapalmMissileProjectile))]
    [InlineData(nameof(RocketProjectile))]
    public void An_older_missile_reaches_its_target_and_is_gone_a_second_later(string kind)
    {
        var missile = kind switch
        {
            nameof(RocketProjectile) => Missile<RocketProjectile>(),
            nameof(NapalmMissileProjectile) => Missile<NapalmMissileProjectile>(),
            _ => Missile<HomingMissileProjectile>(),
        };
        (missile.speed, missile.timeDestroy, missile.Target) =
            (200f, 9f, Block(new Vector3(15f, 0f, 15f), new Vector3(3f)).Transform);
        // The target lies 45 degrees off the missile's heading, so flying straight on would miss
        // it. The 9 seconds of timeDestroy outlast the wait, which leaves the impact as the reason
        // for the body to vanish.
        missile.DoAfterFire();
        // The impact hides the body first; the object itself stays active for a while and must be
        // gone 1.1 seconds later.
        _game.WaitUntil(() => !missile.body.Enabled, "the impact", 2f);
        _game.Seconds(1.1f);
        Assert.False(missile.GameObject.IsActive);
    }

    [Fact]
    public void An_older_bullet_is_gone_at_its_first_impact()
    {
        Block(Vector3.Forward * 10f, Vector3.One);
        var bullet = Bullet<MachineProjectile>(shot => (shot.speed, shot.timeDestroy) = (5000f, 9f));
        bullet.DoAfterFire();
        // The bullet's timeDestroy is 9 seconds, so going inactive within 1 second has to come
        // from hitting the block.
        _game.WaitUntil(() => !bullet.GameObject.IsActive, "the impact", 1f);
    }

    [Fact]
    public void The_hovering_spinner_settles_on_the_ground_and_rebounds_from_a_wall()
    {
        // The slab is 1 thick and centred at -0.5, which puts its top at y = 0, the level that the
        // final check measures from.
        var ground = Block(Vector3.Down * 0.5f, new Vector3(400f, 1f, 400f));
        (ground.Tag, ground.Layer) = (GameTag.Ground, GameLayer.Map);
        Block(Vector3.Forward * 20f, new Vector3(40f, 10f, 1f));
        var disc = Bullet<SpinnerProjectile_2>(shot => (shot.speed, shot.timeDestroy) = (20f / 5f / Time.PhysicsStep, 9f));
        disc.Launch(new Shot(Vector3.Up, Quaternion.Identity, null, null));
        _game.Seconds(2.5f);
        // The near face of the wall is at z = 19.5. A negative z after 2.5 seconds means that the
        // disc came back from it and passed its starting point, while y shows it resting just
        // above the ground.
        Assert.True(disc.Transform.Position is { Y: > 0f and < 0.5f, Z: < 0f }, $"It is at {disc.Transform.Position}.");
    }

    [Theory]
    [InlineData(GameTag.Ground, true)]
    [InlineData(GameObject.Untagged, false)]
    public void An_older_pulse_bomb_opens_only_on_the_ground(string tag, bool opens)
    {
        // The top of the slab is at y = -1.5, so the bomb has to drop before it lands. The tag is
        // all that differs between the two runs.
        Block(Vector3.Down * 2f, new Vector3(400f, 1f, 400f)).Tag = tag;
        var bomb = Bullet<EMPProjectile>(shot => shot.empSphere = shot.GameObject.AddChild("Sphere"));
        bomb.DoAfterFire();
        // The body turns kinematic on landing with either tag; only the opening of the sphere
        // depends on it.
        _game.WaitUntil(() => bomb.Require<Body>().IsKinematic, "the landing", 3f);
        Assert.Equal(opens, bomb.empSphere.IsActive);
    }

    static GameObject Block(Vector3 position, Vector3 size)
    {
        var block = new GameObject("Block") { Transform = { Position = position } };
        block.Add<BoxCollider>(box => box.Size = size);
        return block;
    }

    /// <summary>
    /// The body gets a renderer because its Enabled flag is what shows the impact to the test.
    /// </summary>
    static ChasingProjectile Missile<T>() where T : ChasingProjectile, new() =>
        Bullet<T>(shot => shot.body = shot.GameObject.AddChild("body").Add<MeshRenderer>());

    /// <summary>
    /// The projectile is added last, so the physics body and the collider are already on the object
    /// by then. The body is swept so that a fast shot cannot jump over a thin block between two
    /// physics steps.
    /// </summary>
    static T Bullet<T>(Action<T> setUp) where T : Component, new()
    {
        var shot = new GameObject("Bullet");
        shot.Add<Body>(body => (body.UseGravity, body.IsSwept) = (false, true));
        shot.Add<SphereCollider>(solid => solid.Radius = 0.3f);
        return shot.Add(setUp);
    }

    /// <summary>
    /// The order matters: the tables are loaded before the stats are looked up, and the stats, the
    /// controller and the ammunition are set before UpdateWeaponData is called. Any type of gun
    /// gets the rocket's stats.
    /// </summary>
    static T Gun<T>() where T : OverheatingGun, new()
    {
        VelkConfigManager.Instance.LoadAllConfigLocal();
        var slots = new GameObject("Gunner").Add<WeaponController>();
        var gun = slots.GameObject.AddChild("Gun").Add<T>();
        gun.bullet = gun.GameObject.AddChild("Muzzle").Add<FlameThrower>();
        (gun.WeaponStat, gun.Controller, gun.CurrentAmmo) = (FiringRange.Stats(ProjectileType.Rocket), slots, 100);
        gun.UpdateWeaponData();
        slots.WeaponSlots.Add("Gun", gun);
        return gun;
    }
}
