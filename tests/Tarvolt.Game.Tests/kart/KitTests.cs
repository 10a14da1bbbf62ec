/*
 * Drives karts over flat ground to check item boxes, projectiles, the waypoint follower and the
 * tuning presets. The test framework builds a new instance for each test, so the constructor lays
 * fresh ground each time, on top of the input and config that the base class has already set up.
 * Both projectile tests go through Fire, which loads a slot with a launcher and casts it, and then
 * watch the launched shell through the returned item.
 */
namespace Tarvolt.Game.Tests;

public class KitTests : KartYard
{
    public KitTests() => Flat();

    [Fact]
    public void A_box_fills_only_an_empty_slot_and_its_item_is_used_once_for_each_press()
    {
        var shelf = new GameObject("Items");
        shelf.AddChild("Boost").Add<BoostItem>();
        shelf.Add<ItemManager>();
        // The boxes stand at z = 10 and z = 25, so the kart meets the one with 2 uses first. An
        // ammo of 5 after the drive would mean that the second box had replaced an item still in
        // the slot.
        foreach (int ammo in (int[])[2, 5])
            Trigger<ItemGiver>(Vector3.Forward * (5f * ammo), Vector3.One * 2f, box =>
                (box.itemName, box.ammo) = ("boost", ammo));
        var kart = Park();
        var slot = kart.GameObject.Add<ItemCaster>();
        kart.GameObject.Add<KartInputPlayer>();
        Game.Hold(Key.Up, 2f);
        Assert.Equal(2, slot.ammo);

        Game.Hold(Key.E, 0.5f);
        Assert.Equal(1, slot.ammo);
        Assert.True(kart.boostReserve > 0f);
    }

    [Fact]
    public void A_projectile_leaves_its_caster_alone_and_homes_on_the_kart_ahead()
    {
        // The victim stands 10 to the side and 22 ahead, where a shot straight along +z would miss
        // it, so a hit proves the homing.
        Kart caster = Park(), victim = Park(new Vector3(10f, 0f, 22f)), behind = Park(Vector3.Back * 8f);
        var item = Fire(caster, _ => { });
        Game.WaitUntil(() => victim.spinningOut, "the hit", timeout: 3f);
        Assert.False(caster.spinningOut || behind.spinningOut || item.spawnedItem.Exists());
    }

    [Fact]
    public void A_projectile_bounces_between_walls_until_it_has_no_bounces_left()
    {
        WallAlong([new(20f, 0f, 10f), new(-20f, 0f, 10f)]);
        // The points run the opposite way to those of the first wall, because a wall faces one
        // side only: both must face the kart between them.
        WallAlong([new(-20f, 0f, -10f), new(20f, 0f, -10f)]);
        int bounces = 0;
        var item = Fire(Park(), shot => (shot.canHitCaster, shot.collideEvent) = (false, () => bounces++));
        Game.WaitUntil(() => !item.spawnedItem.Exists(), "its end", timeout: 4f);
        Assert.Equal(3, bounces);
    }

    [Fact]
    public void A_follower_laps_a_ring_of_markers_and_backs_away_from_what_blocks_it()
    {
        var markers = Enumerable.Range(0, 12).Select(i => new GameObject("Marker").Add<BasicWaypoint>(marker =>
            marker.radius = 9f)).ToList();
        // The links need a second pass, since each marker points to a later one. Steps of 30
        // degrees close the circle after 12, and the modulo leads marker 11 back to marker 0.
        for (int i = 0; i < markers.Count; i++)
        {
            markers[i].Transform.Position = Quaternion.Euler(0f, 30f * i, 0f) * Vector3.Left * 45f;
            markers[i].nextPoint = markers[(i + 1) % markers.Count];
        }

        var kart = Park(markers[0].Transform.Position);
        var follower = kart.GameObject.Add<BasicWaypointFollowerDrift>(driver => driver.targetPoint = markers[1]);
        Assert.Equal(markers.Count, Watch(13f, () => follower.targetPoint).Distinct().Count());

        // With no top speed the kart is stuck as if something stood before it, and the follower
        // must back out by itself.
        kart.maxSpeed = 0f;
        Game.WaitUntil(() => kart.localVel.Z < -3f, "reversing", timeout: 7f);
        Game.WaitUntil(() => !follower.pilot.reversing, "driving on", timeout: 1f);
    }

    [Fact]
    public void Presets_replace_their_own_part_of_the_tuning_and_leave_the_rest()
    {
        var kart = Park();
        kart.maxSpeed = 12f;
        var control = kart.GameObject.Add<KartPresetControl>(presets =>
        {
            presets.loadOnAwake = true;
            (presets.dimensionsPreset, presets.steerPreset, presets.suspensionPreset) = (new(), new(), new());
            (presets.wheelsPreset, presets.jumpPreset, presets.driftPreset) = (new(), new(), new());
            (presets.boostPreset, presets.wallsPreset) = (new() { maxBoosts = 7 }, new());
        });
        // No speed preset was handed over, so the 12 set by hand survives, while maxBoosts takes
        // the 7 of its preset.
        Assert.Equal((12f, 50f, 7, 100f), (kart.maxSpeed, kart.springForce, kart.maxBoosts, kart.jumpForce));

        var saved = new KartSpeedPreset();
        control.SaveSpeedPreset(saved);
        Assert.Equal(12f, saved.maxSpeed);
    }

    ProjectileItem Fire(Kart kart, Action<SpawnedProjectileItem> tune)
    {
        var template = new Template("Shell", () =>
        {
            var shell = new GameObject("Shell") { Layer = GameLayer.Items };
            shell.Add<Body>();
            shell.Add<SphereCollider>();
            var shot = shell.Add<SpawnedProjectileItem>();
            shot.groundMask = shot.lineOfSightMask = LayerMask.Of(GameLayer.Map);
            // Equal speeds keep the shell from having to speed up or slow down. The caller's
            // tuning comes last, so it can override any of these values.
            shot.startSpeed = shot.targetSpeed = 30f;
            tune(shot);
            return shell;
        });
        var item = new GameObject("Item").Add<ProjectileItem>(launcher => launcher.itemPrefab = template);
        var slot = kart.GameObject.Add<ItemCaster>();
        slot.GiveItem(item);
        Game.Seconds(0.2f);
        slot.Cast();
        return item;
    }
}
