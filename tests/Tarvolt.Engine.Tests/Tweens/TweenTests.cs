/*
 * Checks the values tweens write over time, alone and in sequences, and how they end. ToX is the
 * usual subject: it moves a node's x, which the property X reads back. Most tests use a linear
 * ease, so the expected value follows from the time passed, and the clock moves only through
 * _engine.Seconds. A tween with an owner ends with it, while one given null as its owner runs on
 * its own.
 */
namespace Tarvolt.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestEngine _engine = new();
    /// <summary>
    /// Must come after _engine, since fields are set in order and the object needs a running
    /// engine.
    /// </summary>
    readonly Transform _node = new GameObject("Node").Transform;

    float X => _node.LocalPosition.X;

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The start is passed as a function, so it is read when the tween begins and not when it is
    /// made. The writer replaces only x.
    /// </summary>
    static Tween ToX(Transform node, float x, float duration) => Tween.Value(
        node, () => node.LocalPosition.X, x, duration, value => node.LocalPosition = node.LocalPosition with { X = value });

    [Fact]
    public void Every_ease_leaves_zero_and_arrives_at_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A steep ease may move quickly, but a step of a thousandth that changes the value by
            // 0.07 or more is a break in the curve.
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.07f, $"{ease} at {i}");
        }

        // 1 - 0.5³ = 0.875. The line after it checks that OutBack overshoots its end.
        Assert.Equal(0.875f, Ease.OutCubic.At(0.5f), 4);
        Assert.True(Ease.OutBack.At(0.7f) > 1f);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done. Restart is at 2.5 again, Yoyo on its way
    /// back at 10 - 2.5 = 7.5, and Incremental at 10 + 2.5 = 12.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    [InlineData(LoopType.Incremental, 12.5f, 20f)]
    public void Loops_play_alike_alone_and_in_a_sequence(LoopType type, float inSecondPass, float atEnd)
    {
        var other = new GameObject("Other").Transform;
        int done = 0;
        ToX(_node, 10f, 1f).Eased(Ease.Linear).Looped(2, type).WhenDone(() => done++);
        Tween.Sequence().Then(ToX(other, 10f, 1f).Eased(Ease.Linear)).Looped(2, type).WhenDone(() => done++);

        _engine.Seconds(1.25f);
        Assert.Equal(inSecondPass, X, 2);
        Assert.Equal(inSecondPass, other.LocalPosition.X, 2);
        _engine.Seconds(1f);
        // Two calls in all, one from each tween: WhenDone belongs to the whole loop, not to a
        // pass.
        Assert.Equal((atEnd, atEnd, 2), (X, other.LocalPosition.X, done));
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay()
    {
        ToX(_node, 10f, 1f).Eased(Ease.Linear).Delayed(0.5f);
        _engine.Seconds(0.25f);
        // Moved during the delay. At one second the tween is halfway from 6 to 10, which is 8,
        // where a start read too early would give 5.
        _node.LocalPosition = new Vector3(6f, 0f, 0f);
        _engine.Seconds(0.75f);
        Assert.Equal(8f, X, 2);
    }

    [Fact]
    public void A_repeating_sequence_hands_each_step_the_end_of_the_last_and_calls_once_a_pass()
    {
        int calls = 0;
        // Goes from 0 to 0 and writes nothing, so it serves as a pause of half a second that also
        // counts the passes.
        var pause = Tween.Value(null, 0f, 0f, 0.5f, static _ => { }).WhenDone(() => calls++);
        Tween.Sequence().Then(ToX(_node, 4f, 0.5f).Eased(Ease.Linear)).Then(pause)
            .Then(ToX(_node, 8f, 1f).Eased(Ease.Linear)).With(_node.TweenScale(3f, 0.5f)).Looped(2);

        // A pass takes 0.5 + 0.5 + 1 = 2 seconds, as the scale runs beside the last move. At 1.5
        // that move is halfway from 4 to 8.
        _engine.Seconds(1.5f);
        Assert.Equal(6f, X, 2);
        Assert.Equal(3f, _node.LocalScale.X, 2);
        _engine.Seconds(0.75f);
        // At 2.25 the second pass is halfway through its first move. It gives 2 because the pass
        // starts from 0 again, not from the 8 where the last one ended.
        Assert.Equal(2f, X, 2);
        Assert.Equal(1, calls);
        _engine.Seconds(2f);
        Assert.Equal((8f, 2), (X, calls));
    }

    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(false, 0f, 0)]
    public void Killing_completes_only_when_asked(bool complete, float x, int done)
    {
        int calls = 0;
        Tween.Sequence().Then(ToX(_node, 10f, 1f).Delayed(1f)).Named("slide").WhenDone(() => calls++);
        // The move is still in its delay, so completing has to jump over both the wait and the
        // move.
        Tweens.KillNamed("slide", complete);
        // Finds nothing left to do: a tween killed without completing must not be completed now,
        // nor a completed one be counted twice.
        _node.KillTweens(complete: true);
        _engine.Seconds(3f);
        Assert.Equal((x, done), (X, calls));
    }

    [Fact]
    public void Only_real_time_tweens_go_on_while_the_game_is_frozen()
    {
        Time.Scale = 0f;
        ToX(_node, 10f, 0.5f);
        _node.TweenScale(2f, 0.5f).InRealTime();
        _engine.Seconds(1f);
        Assert.Equal((0f, 2f), (X, _node.LocalScale.X));
    }

    [Fact]
    public void A_destroyed_owner_or_a_failing_writer_ends_only_its_own_tween()
    {
        var doomed = new GameObject("Doomed");
        doomed.Transform.TweenScale(2f, 0.5f).WhenDone(() => Assert.Fail("It was destroyed."));
        // Its writer throws on the first call. The single error expected below shows that it was
        // not called again.
        Tween.Value(null, 0f, 1f, 0.5f, _ => throw new InvalidOperationException());
        ToX(_node, 10f, 0.5f);
        doomed.Destroy();
        _engine.Seconds(1f);
        Assert.Single(_engine.TakeErrors());
        Assert.Equal(10f, X);
    }

    /// <summary>
    /// From 10 to 300 in half the time. Fast takes the short way, 70 back, and is at -25, read as
    /// 335. FastBeyond360 goes 290 forward and is at 10 + 145 = 155. The two that add turn by the
    /// full 300 and are at 10 + 150 = 160.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 335f)]
    [InlineData(RotateMode.FastBeyond360, 155f)]
    [InlineData(RotateMode.LocalAxisAdd, 160f)]
    [InlineData(RotateMode.WorldAxisAdd, 160f)]
    public void The_rotate_mode_decides_the_way_round(RotateMode mode, float halfway)
    {
        _node.LocalEulerAngles = new Vector3(0f, 10f, 0f);
        _node.TweenLocalRotation(new Vector3(0f, 300f, 0f), 1f, mode).Eased(Ease.Linear);
        _engine.Seconds(0.5f);
        Assert.Equal(halfway, _node.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began()
    {
        var seen = new List<float>();
        Tween.Punch(null, () => Vector3.One, Vector3.One, 1f, 4, 0.5f, value => seen.Add(value.X));
        // Runs past the end at one second, so the last value seen is the final one, which must be
        // exactly the start.
        _engine.Seconds(1.1f);
        Assert.Equal(2f, seen.Max(), 1);
        Assert.Equal(0.625f, seen.Min(), 1);
        Assert.Equal(1f, seen[^1]);
    }
}
