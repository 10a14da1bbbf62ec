/*
 * Photographs the weapon icons, then puts two cars on a firing range and shows each weapon twice,
 * shortly after firing and around the hit. The range is shared by all the weapons, so Show has to
 * clear up after itself. The staged scenes of burning, healing and wreck come last, since the
 * wreck takes the rival's health to zero.
 */
namespace Tarvolt.Playtest;

/// <summary>Every weapon from the driver's seat, in flight and on impact, then burning, healing and a wreck.</summary>
sealed class WeaponShots : ShotScript
{
    public override string Name => "weapons";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        CarShots.ShootCards(game, "icons", AtlasName.Weapons, "Weapon_", columns: 7);
        var range = new FiringRange(game);
        foreach (var weapon in Enum.GetValues<ProjectileType>()) Show(game, range, weapon);

        FiringRange.Arm(range.Rival, ProjectileType.Rocket);
        FiringRange.Arm(range.Player, ProjectileType.HomingMissile);
        range.Player.AddWeaponPrefab("Shield", 1);
        range.LineUp(ahead: 5f, aside: 3.5f);
        range.Rival.OnCarDamageByBurning(200, 1f);
        game.Seconds(0.5f);
        game.Shoot("armed-1");
        range.Player.CarProps.PlayGetHealFX();
        game.Seconds(0.3f);
        game.Shoot("armed-2");

        range.LineUp(ahead: 28f);
        // Setting the health to zero brings on the wreck without a weapon; the four pictures then
        // follow it over one second.
        range.Rival.CurrentHP = 0;
        game.Seconds(0.25f);
        game.Shoot("wreck-1");
        game.Seconds(0.3f);
        game.Shoot("wreck-2");
        game.Seconds(0.3f);
        game.Shoot("wreck-3");
        game.Seconds(0.15f);
        game.Shoot("wreck-4");
    }

    static void Show(ShotSession game, FiringRange range, ProjectileType weapon)
    {
        var stats = FiringRange.Stats(weapon);
        bool isTrap = stats.WeaponType == WeaponType.Trap;
        bool rides = stats.FiringType == FiringType.Center;
        FiringRange.Arm(range.Player, weapon);
        // A trap is laid by the rival from 24 ahead. The player fires the rest, from 9 behind for
        // a weapon fired from the centre and from 18 otherwise. The sideways offset of 4 leaves
        // out Ram, which needs the rival straight ahead.
        range.LineUp(ahead: isTrap ? 24f : rides ? 9f : 18f, aside: rides && weapon != ProjectileType.Ram ? 4f : 0f);
        if (isTrap) range.RivalFires(weapon);
        else range.PlayerFires(weapon);
        game.Seconds(isTrap ? 0.65f : weapon == ProjectileType.BallisticMissile ? 1.98f : rides ? 0.3f : 0.1f);
        game.Shoot($"{weapon}-1");

        var hits = Pools.Get(DefinedPoolName.COLLIDE_HIT).Transform;
        bool HasHit() => hits.Children.Any(hit => hit.GameObject.IsActive) || FiringRange.Lost(range.Rival) > 0;
        // Waits for a hit effect or lost health, but gives up after 90 rounds so that a miss can't
        // hang the script.
        for (int frame = 0; frame < 90 && !HasHit(); frame++) game.Frames();
        if (rides && FiringRange.Lost(range.Rival) == 0) Scenes.Find<HPShield>()?.DoDestroy();
        game.Seconds(isTrap ? 0.07f : 0.15f);
        game.Shoot($"{weapon}-2");

        // An effect left active would make HasHit true at once for the next weapon.
        Pools.Get(DefinedPoolName.PROJECTILES).ReturnAll();
        Pools.Get(DefinedPoolName.COLLIDE_HIT).ReturnAll();
        range.Player.OnCancelBurning();
        range.Rival.OnCancelBurning();
        range.Settle(2.6f);
    }
}
