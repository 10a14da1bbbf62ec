/*
 * Drives a kart by key presses on a flat yard and measures hops, drifts, boosts and spins. Most
 * tests start from Cruise or StartDrift, change one thing and then sample the kart frame by frame
 * with Watch. Keys stay down until they are released, so a drift lasts as long as Space and a
 * direction are held. The last test uses TwoLaps as an automatic driver to compare lap times.
 */
namespace Tarvolt.Game.Tests;

public class DriftAndBoostTests : KartYard
{
    public DriftAndBoostTests() => Flat();

    [Fact]
    public void A_hop_on_level_ground_lifts_the_wheels_briefly_and_earns_nothing()
    {
        var kart = Cruise();
        Game.SetKey(Key.Space, true);
        var frames = Watch(1f, () => (kart.grounded, kart.boostReserve, kart.driftDir));
        // The number of airborne frames times the length of a frame gives the seconds off the
        // ground.
        Assert.InRange(frames.Count(frame => !frame.grounded) * Game.FrameSeconds, 0.1f, 0.3f);
        Assert.All(frames, frame => Assert.Equal((0f, 0), (frame.boostReserve, frame.driftDir)));
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.3f, 1)]
    [InlineData(2.1f, 2)]
    [InlineData(6f, 3)]
    public void A_longer_drift_releases_a_bigger_boost(float seconds, int level)
    {
        var kart = Cruise();
        int boosts = 0;
        kart.boostStartEvent += () => boosts++;
        Game.SetKey(Key.Left, true);
        Game.SetKey(Key.Space, true);
        Game.Seconds(seconds);
        Assert.Equal((-1, level), (kart.driftDir, kart.boostCount));
        // Between 315 and 340 degrees is a turn of 20 to 45 degrees to the left, matching a drift
        // direction of -1.
        Assert.True(kart.visualHolder!.LocalEulerAngles.Y is > 315f and < 340f && kart.IsWheelSliding());

        Game.SetKey(Key.Space, false);
        Game.SetKey(Key.Left, false);
        Game.Frames(3);
        // Three frames after release little of the boost has burned, so the reserve is still close
        // to the level reached.
        Assert.Equal(level, kart.boostReserve, 0.06f);
        // Level 0 fires no boost, and any higher level fires exactly one.
        Assert.Equal(Math.Min(level, 1), boosts);
        // The charge grows by about one for each second of drifting, so 6 s give roughly 6.
        Assert.Equal(seconds, kart.chargeBoost, 0.4f);
        // Full throttle alone gives about 30 m/s, so only a boost takes the kart past 33.
        Assert.Equal(level > 0, Watch(3f, () => kart.velMag).Max() > 33f);
    }

    [Fact]
    public void Steering_the_other_way_swaps_a_drifts_side_but_not_in_its_first_half_second()
    {
        var kart = StartDrift();
        Game.SetKey(Key.Right, false);
        Game.SetKey(Key.Left, true);
        // 0.4 s is still inside the half second and 0.6 s in total is past it, so the two checks
        // bracket the limit.
        Game.Seconds(0.4f);
        Assert.Equal(1, kart.driftDir);
        Game.Seconds(0.2f);
        Assert.Equal(-1, kart.driftDir);
    }

    /// <summary>
    /// A second of drifting adds about 1, which the spoiled drift takes back: 2 to 3 to 2. From 7
    /// it reaches 8, which is full and is kept. If the charge is emptied meanwhile, it stays at 0
    /// and does not fall to -1.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 2f)]
    [InlineData(7f, false, 8f)]
    [InlineData(2f, true, 0f)]
    public void A_spoiled_drift_gives_back_its_nitro_unless_full_and_never_overdraws(float before, bool fired, float after)
    {
        var kart = StartDrift();
        kart.chargeBoost = before;
        Game.Seconds(1f);
        if (fired) kart.chargeBoost = 0f;
        kart.StopKartAction();
        Assert.Equal(after, kart.chargeBoost, 0.03f);
    }

    [Fact]
    public void Drifting_into_a_wall_forfeits_the_boost()
    {
        WallAlong([new(25f, 0f, -50f), new(25f, 0f, 100f)]);
        var kart = StartDrift();
        // A level must be seen first, or the zero awaited next would be met by the start of the
        // drift and not by the wall.
        Game.WaitUntil(() => kart.boostCount > 0, "a boost level");
        Game.WaitUntil(() => kart.boostCount == 0, "the wall", timeout: 2f);
        Game.SetKey(Key.Space, false);
        Assert.All(Watch(0.5f, () => kart.boostReserve), reserve => Assert.Equal(0f, reserve));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 0.5f)]
    public void A_pad_boosts_once_or_for_as_long_as_the_kart_is_on_it(bool continuous, float reserve)
    {
        Trigger<BoostPad>(Vector3.Forward * 20f, new Vector3(5f, 2f, 6f), pad =>
            (pad.continuous, pad.boostAmount) = (continuous, 2f));
        var kart = Cruise();
        // With nothing burning, the reserve at the end still shows what the pad gave.
        kart.boostBurnRate = 0f;
        int boosts = 0;
        kart.boostStartEvent += () => boosts++;
        Game.Seconds(1.5f);
        Assert.Equal(1, boosts);
        Assert.Equal(reserve, kart.boostReserve, 0.1f);
    }

    [Theory]
    [InlineData(SpinAxis.Yaw)]
    [InlineData(SpinAxis.Pitch)]
    [InlineData(SpinAxis.Roll)]
    public void A_hazard_spins_the_car_once_and_leaves_it_slower_but_pointing_the_same_way(SpinAxis axis)
    {
        Trigger<Hazard>(Vector3.Forward * 10f, Vector3.One * 2f, hazard => hazard.spinAxis = axis);
        // The second hazard lies only 5 m on, so the kart meets it during its first spin, and that
        // must not count as another.
        Trigger<Hazard>(Vector3.Forward * 15f, Vector3.One * 2f);
        var kart = Cruise();
        int spins = 0;
        kart.spinOutEvent += () => spins++;
        var frames = Watch(2f, () =>
            (kart.velMag, Turn: Quaternion.Angle(Quaternion.Identity, kart.visualHolder!.LocalRotation)));

        Assert.Equal(1, spins);
        Assert.InRange(frames.Min(frame => frame.velMag), 8f, 14f);
        // The angle between two rotations does not exceed 180 degrees, so a full turn shows as a
        // rise past 170 and a return to near 0.
        Assert.True(frames.Max(frame => frame.Turn) > 170f && frames[^1].Turn < 5f);
        Assert.Equal(0f, HeadingOf(kart), 0.1f);
    }

    [Fact]
    public void Drifting_the_bends_of_an_oval_is_clearly_faster_than_steering_round_them()
    {
        float steering = TwoLaps(drifts: false), drifting = TwoLaps(drifts: true);
        Assert.InRange(drifting / steering, 0.8f, 0.93f);
    }

    /// <summary>
    /// Returns as soon as the drift has a side, with Right and Space still held; timings in the
    /// callers count from there.
    /// </summary>
    Kart StartDrift()
    {
        var kart = Cruise();
        Game.SetKey(Key.Right, true);
        Game.SetKey(Key.Space, true);
        Game.WaitUntil(() => kart.driftDir != 0, "the drift");
        return kart;
    }

    /// <summary>The seconds that a player takes, with keys alone, who keeps within the width of a road.</summary>
    float TwoLaps(bool drifts)
    {
        const float Radius = 45f, Straight = 150f, HalfLap = Straight + MathF.PI * Radius;
        // Gives the point at a distance along the oval: a straight from (-45, 0, -75) to (-45, 0,
        // 75), then a half circle to the right that ends at (45, 0, 75). The second half lap is
        // the first one mirrored through the centre.
        static Vector3 LineAt(float distance)
        {
            float into = distance % HalfLap;
            var (sin, cos) = MathF.SinCos(MathF.Max(into - Straight, 0f) / Radius);
            var point = new Vector3(-Radius * cos, 0f, MathF.Min(into, Straight) - Straight / 2f + Radius * sin);
            return distance % (2f * HalfLap) < HalfLap ? point : -point;
        }

        var kart = Cruise(LineAt(0f));
        float Off(float distance) => Vector3.Distance(LineAt(distance), kart.Transform.Position);
        float start = Time.Now;
        // Runs one frame per pass until two laps are covered. The position on the line moves on by
        // half metres only while the next point is nearer, so it never goes back.
        for (float covered = 0f; covered < 4f * HalfLap; Game.Frames())
        {
            while (Off(covered + 0.5f) < Off(covered)) covered += 0.5f;
            // Fails when the kart strays 8 m from the line or takes a minute, which also ends the
            // loop for a kart that is stuck.
            Assert.True(Off(covered) < 8f && Time.Now - start < 60f);
            // Aims at a point 16 m ahead. In the kart's own frame a positive X means that the
            // point lies to the right.
            float side = kart.rotator.DirectionToLocal((LineAt(covered + 16f) - kart.Transform.Position).Normalized).X;
            // The drift starts 8 m before a bend and ends 8 m before the next straight.
            bool drifting = drifts && (covered + 8f) % HalfLap > Straight;
            Game.SetKey(Key.Space, drifting);
            Game.SetKey(Key.Right, side > 0.04f);
            // The bends all turn right, and pressing Left during a drift would swap its side.
            Game.SetKey(Key.Left, side < -0.04f && !drifting);
        }

        kart.GameObject.DestroyNow();
        Game.SetKey(Key.Space, false);
        return Time.Now - start;
    }
}
