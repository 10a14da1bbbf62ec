/*
 * Checks the order and the clocks by which routines, timed calls, waits and key states move on.
 * Count is an endless routine that adds to _count each time it is entered, at the start and after
 * each wait, so the tests read progress from that field. Time is simulated at 60 frames a second,
 * which makes the expected counts exact.
 */
namespace Tarvolt.Engine.Tests;

public sealed class SchedulingTests
{
    int _count;

    [Fact]
    public void A_routine_begins_at_once_and_ends_with_its_object_while_timed_calls_go_on()
    {
        using var engine = new TestEngine();
        var owner = new GameObject("owner").Add<Owner>();
        int ticks = 0;
        // StartRoutine runs to the first yield before it returns, so the count is 1 with no frame
        // run.
        owner.StartRoutine(Count(() => Wait.NextFrame));
        owner.Every(1f, 1f, () => ticks++);
        Assert.Equal(1, _count);

        engine.Frames(2);
        owner.GameObject.SetActive(false);
        engine.Seconds(1f);
        owner.GameObject.SetActive(true);
        engine.Seconds(1f);
        // The count is one from the start and two from the frames, and switching the object on
        // again does not revive the routine. The timed call is not stopped by the switch, and
        // ticks at one and two seconds.
        Assert.Equal((3, 2), (_count, ticks));

        owner.GameObject.Destroy();
        engine.Seconds(2f);
        Assert.Equal(2, ticks);
    }

    /// <summary>
    /// Three seconds at scale 0.3 are 0.9 of game time, enough for one wait of 0.5. Real time and
    /// the end of a frame ignore the scale, giving 3 / 0.5 = 6 and 3 * 60 = 180. Physics runs at 50
    /// steps a second, so 150, and stops with the game.
    /// </summary>
    [Theory]
    [InlineData("game", 1f, 6)]
    [InlineData("game", 0.3f, 1)]
    [InlineData("game", 0f, 0)]
    [InlineData("real", 0f, 6)]
    [InlineData("step", 1f, 150)]
    [InlineData("step", 0f, 0)]
    [InlineData("end", 0f, 180)]
    public void Waits_follow_their_own_clock(string wait, float scale, int resumesInThreeSeconds)
    {
        using var engine = new TestEngine();
        Time.Scale = scale;
        Routines.Start(Count(() => wait switch
        {
            "game" => Wait.Seconds(0.5f),
            "real" => Wait.RealSeconds(0.5f),
            "step" => Wait.PhysicsStep,
            _ => Wait.EndOfFrame,
        }));
        engine.Seconds(3f);
        // The first count comes from the start, not from a wait.
        Assert.Equal(resumesInThreeSeconds, _count - 1);
    }

    [Fact]
    public void A_tap_between_two_frames_is_not_lost_and_a_pause_lets_go_of_the_keys()
    {
        using var engine = new TestEngine();
        engine.Host.Input.SetKey(Key.K, true);
        // Released before a frame has looked at it, K must still count as pressed and held for one
        // frame.
        engine.Host.Input.SetKey(Key.K, false);
        engine.Host.Input.SetKey(Key.A, true);
        engine.Frames();
        Assert.True(Keyboard.WasPressed(Key.K) && Keyboard.IsHeld(Key.K));

        // A was never released. A release made while paused might not reach the game, so pausing
        // itself must let go.
        engine.Host.SetPaused(true);
        engine.Host.SetPaused(false);
        engine.Frames();
        Assert.False(Keyboard.IsHeld(Key.K) || Keyboard.IsHeld(Key.A));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var engine = new TestEngine();
        var owner = new GameObject("owner").Add<Owner>();
        var blinker = owner.GameObject.AddChild("blinker").Add<Owner>().GameObject;
        owner.StartRoutine(Count(() => Wait.Seconds(0.1f)));
        owner.Every(0f, 0.1f, () => blinker.SetActive(!blinker.IsActive));
        // Lets lists and pools grow to their full size, so that the measured seconds show only
        // what recurs.
        engine.Seconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Seconds(2f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    IEnumerator<Wait> Count(Func<Wait> wait)
    {
        while (true)
        {
            _count++;
            yield return wait();
        }
    }

    /// <summary>
    /// Moves and turns without end, so the steady frames have real work in both phases.
    /// </summary>
    sealed class Owner : Component
    {
        protected override void OnPhysicsStep() => Transform.Turn(Vector3.Up);

        protected override void OnFrame() => Transform.Position += Transform.Forward;
    }
}
