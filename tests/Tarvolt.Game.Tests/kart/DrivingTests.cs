/*
 * Checks the kart's plain driving on ground built for each test: settling, top speed, steering,
 * hills, a ramp, walls and a moving platform. Park gives a kart at rest and Cruise one that is
 * already moving, and the ground has to be laid before either. Most tests let a fixed time pass
 * and then compare position, speed or heading with a range.
 */
namespace Tarvolt.Game.Tests;

public class DrivingTests : KartYard
{
    /// <summary>A kart set on the ground as its scene begins lands unheard; one that drops onto it is heard.</summary>
    [Theory]
    [InlineData(2f, 1)]
    [InlineData(0f, 0)]
    public void A_kart_settles_on_its_wheels_and_waits_for_the_start(float height, int heardLandings)
    {
        Flat();
        var kart = Park(Vector3.Up * height);
        int landings = 0;
        kart.landEvent += () => landings++;
        kart.canControl = false;
        // Full throttle is applied while control is off, so the kart must still be at its starting
        // place after two seconds.
        kart.SetAccel(1f);
        Game.Seconds(2f);

        Assert.Equal(heardLandings, landings);
        Assert.InRange(Vector3.Distance(-KartRig.Ground, kart.Transform.Position), 0f, 0.01f);
        // The road is at height 0, so a wheel that stands on it has its centre one radius up.
        Assert.All(kart.wheels, wheel => Assert.Equal(wheel.radius, wheel.visualWheel!.Position.Y, 0.01f));
    }

    /// <summary>
    /// Top speed is 30 m/s forwards and 10 in reverse. Ground at 0.6 gives 30 × 0.6 = 18, and
    /// slowing by 0.5 gives 30 × (1 - 0.5) = 15.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 1f, 0f, 30f)]
    [InlineData(Key.Down, 1f, 0f, -10f)]
    [InlineData(Key.Up, 0.6f, 0f, 18f)]
    [InlineData(Key.Up, 1f, 0.5f, 15f)]
    public void Top_speed_follows_the_pedal_the_ground_and_slowing(Key pedal, float groundSpeed, float slowDown, float speed)
    {
        Flat().Add<GroundSurface>().GetProps().speed = groundSpeed;
        var kart = Park();
        kart.GameObject.Add<KartInputPlayer>();
        kart.slowDown = slowDown;
        Game.Hold(pedal, 6f);
        Assert.Equal(speed, kart.rb.Velocity.Z, 0.3f);
    }

    [Theory]
    [InlineData(Key.Left, -1f)]
    [InlineData(Key.Right, 1f)]
    public void Steering_turns_the_kart_and_its_front_wheels_that_way(Key key, float side)
    {
        Flat();
        var kart = Cruise();
        Game.Hold(key, 1f);

        // Multiplying by the side turns a left heading positive, so both rows share one range.
        Assert.InRange(HeadingOf(kart) * side, 40f, 60f);
        Assert.True(kart.Transform.Position.X * side > 5f && kart.velMag > 28f);
        // The wheel's Forward lies along its axle and not along its rolling direction, so a turn
        // to the right swings it backwards, to a negative Z.
        var rightFrontAxle = kart.rotator.DirectionToLocal(kart.wheels[1].visualWheel!.Forward);
        Assert.True(rightFrontAxle.Z * side < -0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rolling_hills_neither_ground_the_hull_nor_throw_the_kart(bool oneRayPerStep)
    {
        // Waves 8 m high and about 88 m long; the ground before z = 0 stays level so that the kart
        // starts on the flat.
        static float Height(float z) => 4f * (1f - MathF.Cos(MathF.Max(z, 0f) / 14f));
        Strip(-20f, 400f, 20f, Height);
        var kart = Cruise();
        kart.oneWheelCastPerFrame = kart.oneCornerCastPerFrame = oneRayPerStep;

        var clearances = Watch(10f, () => kart.Transform.Position.Y - Height(kart.Transform.Position.Z));
        // Less clearance than this would mean that the hull sinks to the ground, and more that the
        // kart takes off.
        Assert.All(clearances, clearance => Assert.InRange(clearance, 0.35f, 0.85f));
        Assert.True(kart.Transform.Position.Z > 270f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ramp_launches_the_kart_and_a_hop_off_its_lip_earns_a_landing_boost(bool hops)
    {
        Flat();
        // Rises 0.2 m for each metre from z = 10, so the lip at z = 22 is 2.4 m up.
        Strip(10f, 22f, 6f, z => (z - 10f) * 0.2f);
        var kart = Cruise();
        // 4 m before the lip the kart is about 0.13 s from it, so a hop begun here carries it over
        // the edge.
        Game.WaitUntil(() => kart.Transform.Position.Z > 18f, "the lip");
        Game.SetKey(Key.Space, hops);
        // The flight is awaited first, or the wait for the landing would be met while the kart is
        // still on the ramp.
        Game.WaitUntil(() => kart.airTime > 0.7f, "a flight");
        Game.WaitUntil(() => kart.grounded, "the landing");

        Assert.Equal(hops, kart.boostReserve > 0.7f);
        Game.Seconds(0.5f);
        Assert.True(kart.velMag > 27f && kart.rotator.Up.Y > 0.999f);
    }

    [Theory]
    [InlineData(10f, 27f)]
    [InlineData(30f, 26f)]
    [InlineData(60f, 20f)]
    [InlineData(90f, 15f)]
    public void A_wall_turns_the_kart_along_itself_and_lets_it_drive_on(float angle, float speed)
    {
        Flat();
        var along = Quaternion.Euler(0f, -angle, 0f) * Vector3.Forward;
        // The wall's points lie 3 m apart, from 60 m before to 177 m beyond where it crosses the
        // kart's path at z = 25, so the kart cannot run off its end in three seconds.
        WallAlong(Enumerable.Range(-20, 80).Select(i => Vector3.Forward * 25f + along * (3f * i)));
        var kart = Cruise();
        int hits = 0;
        kart.collisionEvent += (_, _) => hits++;

        // The last touch of the wheel was towards the wall, and must be forgotten by the time of the hit.
        Game.Tap(Key.Right);
        var heights = Watch(3f, () => kart.Transform.Position.Y);
        Assert.True(kart.velMag > speed && hits > 0, $"{kart.velMag} m/s after {hits} hits");
        Assert.InRange(MathF.Abs(HeadingOf(kart)), angle - 5f, angle + 15f);
        // The kart may not climb the wall, so its height stays within 5 cm of the normal ride.
        Assert.InRange(heights.Max(), 0f, KartTuning.RideHeight + 0.05f);
    }

    [Fact]
    public void A_kart_that_is_switched_off_skids_to_a_halt_without_sinking()
    {
        Flat();
        var kart = Cruise();
        kart.Enabled = false;
        Game.Seconds(3f);
        Assert.InRange(kart.rb.Velocity.Length(), 0f, 0.1f);
        Assert.Equal(KartTuning.RideHeight, kart.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_kart_is_carried_along_by_a_moving_platform()
    {
        var platform = new GameObject("Platform") { Layer = GameLayer.Map };
        // The box is 1 m thick and centred half a metre down, which puts the deck's surface at the
        // platform's own height.
        platform.Add<BoxCollider>(deck => (deck.Size, deck.Centre) = (new Vector3(12f, 1f, 12f), Vector3.Down / 2f));
        platform.Add<Body>(body => body.IsKinematic = true);
        platform.Add<Ferry>();
        var kart = Park();
        Game.Seconds(4f);
        // In 4 s the platform moves about 16 m, while the deck reaches only 6 m from its centre,
        // so a kart that was not carried would be left far behind.
        Assert.Equal(platform.Transform.Position.X, kart.Transform.Position.X, 1f);
    }

    [Fact]
    public void Drifting_round_and_round_allocates_next_to_nothing_as_a_wheel_has_its_skid_marks_from_the_start()
    {
        Flat();
        Cruise();
        Game.SetKey(Key.Left, true);
        // This first drift takes place before the count begins, so one-time allocations are not
        // measured.
        Game.Hold(Key.Space, 2f);
        Game.SetKey(Key.Space, true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Seconds(14f);
        // Only this thread's allocations are counted, and 14 s of drifting may add at most 1 KiB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    sealed class Ferry : Component
    {
        protected override void OnPhysicsStep() => Transform.Position += Vector3.Right * (4f * Time.Delta);
    }
}
